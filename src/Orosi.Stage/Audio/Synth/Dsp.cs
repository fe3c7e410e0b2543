namespace Orosi.Stage;

/// <summary>A small seeded random source, so a recipe always renders to the same samples.</summary>
internal struct Rng
{
    private ulong _state;

    public Rng(ulong seed)
    {
        _state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        Next();
    }

    public ulong Next()
    {
        // splitmix64: tiny, fast and well mixed.
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => (float)(Unit() * 2 - 1);

    public double Range(double low, double high) => low + (high - low) * Unit();

    public Rng Fork(ulong salt) => new(Next() ^ (salt * 0xD1B54A32D192ED03UL));
}

/// <summary>A second-order filter section; coefficients after the well-known cookbook forms.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double hz, double q = 0.707) => Make(hz, q, 0);
    public static Biquad HighPass(double hz, double q = 0.707) => Make(hz, q, 1);

    /// <summary>Band pass with unit gain at the centre.</summary>
    public static Biquad BandPass(double hz, double q) => Make(hz, q, 2);

    private static Biquad Make(double hz, double q, int kind)
    {
        var b = new Biquad();
        b.Set(hz, q, kind);
        return b;
    }

    public void SetBandPass(double hz, double q) => Set(hz, q, 2);
    public void SetLowPass(double hz, double q = 0.707) => Set(hz, q, 0);

    private void Set(double hz, double q, int kind)
    {
        hz = Math.Clamp(hz, 10, SoundClip.SampleRate * 0.45);
        var w = 2 * Math.PI * hz / SoundClip.SampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
        var a0 = 1 + alpha;
        double b0, b1, b2;
        switch (kind)
        {
            case 0:
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = b0;
                break;
            case 1:
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = b0;
                break;
            default:
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
        }
        _b0 = (float)(b0 / a0);
        _b1 = (float)(b1 / a0);
        _b2 = (float)(b2 / a0);
        _a1 = (float)(-2 * cos / a0);
        _a2 = (float)((1 - alpha) / a0);
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return y;
    }

    public void Process(Span<float> s)
    {
        for (var i = 0; i < s.Length; i++)
        {
            s[i] = Process(s[i]);
        }
    }
}

/// <summary>Random values joined smoothly at a fixed rate: wander, gusts, breath.</summary>
internal sealed class SmoothNoise
{
    private readonly float[] _points;
    private readonly double _perSample;

    /// <param name="rate">Points a second.</param>
    /// <param name="seconds">How long it runs; with <paramref name="periodic"/> the end meets the start.</param>
    public SmoothNoise(double rate, double seconds, ref Rng rng, bool periodic = false, double period = 0)
    {
        rate = Math.Max(rate, 0.01);
        if (periodic && period > 0)
        {
            // A whole number of points fits the loop, so the last joins the first.
            var count = Math.Max(1, (int)Math.Round(period * rate));
            rate = count / period;
            _points = new float[count];
        }
        else
        {
            _points = new float[(int)(seconds * rate) + 4];
        }
        for (var i = 0; i < _points.Length; i++)
        {
            _points[i] = rng.Signed();
        }
        _perSample = rate / SoundClip.SampleRate;
        Periodic = periodic && period > 0;
    }

    private bool Periodic { get; }

    /// <summary>A value in about [-1, 1] at sample <paramref name="n"/>.</summary>
    public float At(long n)
    {
        var x = n * _perSample;
        var i = (long)x;
        var f = (float)(x - i);
        float a, b;
        if (Periodic)
        {
            a = _points[i % _points.Length];
            b = _points[(i + 1) % _points.Length];
        }
        else
        {
            a = _points[Math.Min(i, _points.Length - 1)];
            b = _points[Math.Min(i + 1, _points.Length - 1)];
        }
        var t = f * f * (3 - 2 * f);
        return a + (b - a) * t;
    }
}

/// <summary>Noise of a few colours.</summary>
internal struct ColouredNoise
{
    private float _b0, _b1, _b2, _brown;
    private readonly int _colour;

    public ColouredNoise(string colour)
    {
        _colour = colour switch { "pink" => 1, "brown" => 2, _ => 0 };
    }

    public float Next(ref Rng rng)
    {
        var w = rng.Signed();
        switch (_colour)
        {
            case 1:
                // Three poles spread over the band give a close enough -3 dB per octave.
                _b0 = 0.99765f * _b0 + w * 0.0990460f;
                _b1 = 0.96300f * _b1 + w * 0.2965164f;
                _b2 = 0.57000f * _b2 + w * 1.0526913f;
                return (_b0 + _b1 + _b2 + w * 0.1848f) * 0.25f;
            case 2:
                _brown = (_brown + 0.02f * w) * 0.998f;
                return _brown * 3.5f;
            default:
                return w;
        }
    }
}

/// <summary>An oscillator with soft corners on its jumps, so saws and squares do not alias badly.</summary>
internal static class Wave
{
    public static float Saw(double phase, double inc)
    {
        var t = phase - Math.Floor(phase);
        return (float)(2 * t - 1 - Blep(t, inc));
    }

    public static float Square(double phase, double inc)
    {
        var t = phase - Math.Floor(phase);
        var v = t < 0.5 ? 1.0 : -1.0;
        v += Blep(t, inc);
        var h = t + 0.5;
        v -= Blep(h - Math.Floor(h), inc);
        return (float)v;
    }

    public static float Triangle(double phase)
    {
        var t = phase - Math.Floor(phase);
        return (float)(t < 0.5 ? 4 * t - 1 : 3 - 4 * t);
    }

    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
