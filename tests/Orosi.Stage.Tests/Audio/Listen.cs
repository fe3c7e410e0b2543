/*
 * Turns rendered clips into numbers the audio tests can compare. Recipe and Score render text
 * through SoundBaker, Mono folds the stereo result into one channel, and the measurements take
 * that array with times in seconds. Pitch works on the samples directly, while Centroid and
 * ShareAbove weigh the bins of a shared Spectrum.
 */
using System.Numerics;

namespace Orosi.Stage.Tests.Audio;

/// <summary>Measurements that stand in for listening: pitch, brightness, attack, level.</summary>
internal static class Listen
{
    private const int Sr = SoundClip.SampleRate;

    public static SoundClip Recipe(string text, double? length = null) =>
        SoundBaker.Render(new SoundPiece("test.sound", text, false, length));

    public static SoundClip Score(string text) => SoundBaker.Render(new SoundPiece("test.score", text, true));

    public static float[] Mono(SoundClip clip)
    {
        var mono = new float[clip.Frames];
        for (var i = 0; i < mono.Length; i++)
        {
            mono[i] = (clip.Sample(i * 2) + clip.Sample(i * 2 + 1)) * 0.5f;
        }
        return mono;
    }

    /// <summary>
    /// An empty span gives 0 rather than a division by zero.
    /// </summary>
    public static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s)
        {
            sum += x * x;
        }
        return Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    /// <summary>
    /// The window must lie inside the array; AsSpan throws if it runs past the end.
    /// </summary>
    public static double Rms(float[] mono, double from, double to) =>
        Rms(mono.AsSpan((int)(from * Sr), (int)((to - from) * Sr)));

    /// <summary>The fundamental of 4096 samples from <paramref name="at"/> seconds, by autocorrelation.</summary>
    public static double Pitch(float[] mono, double at)
    {
        const int n = 4096;
        // Unlike Spectrum, this does not pad: 4096 samples must remain after the start or AsSpan
        // throws.
        var s = mono.AsSpan((int)(at * Sr), n);
        // The lags span 1200 Hz down to 50 Hz, or 40 to 960 samples at 48000 a second. Pitches
        // outside that range can't be found.
        var minLag = Sr / 1200;
        var maxLag = Sr / 50;
        // One entry beyond maxLag is filled as well, because the peak test reads the neighbour on
        // each side.
        var r = new double[maxLag + 2];
        for (var lag = 0; lag <= maxLag + 1; lag++)
        {
            double sum = 0, e = 0;
            for (var i = 0; i + lag < n; i++)
            {
                sum += s[i] * s[i + lag];
                e += s[i] * s[i] + s[i + lag] * s[i + lag];
            }
            // Dividing by the energy of both stretches keeps the value between -1 and 1 although
            // longer lags overlap less, so peaks at different lags can be compared.
            r[lag] = 2 * sum / Math.Max(e, 1e-12);
        }
        // The first lag whose peak comes near the best, so an octave below never wins.
        var best = 0.0;
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            best = Math.Max(best, r[lag]);
        }
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            if (r[lag] >= 0.9 * best && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1])
            {
                // Fits a parabola through the three points to place the peak between whole lags.
                // Values 0.8, 1.0 and 0.9 give a shift of about 0.17, towards the higher
                // neighbour.
                var shift = 0.5 * (r[lag - 1] - r[lag + 1]) / (r[lag - 1] - 2 * r[lag] + r[lag + 1]);
                return Sr / (lag + shift);
            }
        }
        return 0;
    }

    /// <summary>The power-weighted spectral centroid of 4096 samples from <paramref name="at"/> seconds, in Hz.</summary>
    public static double Centroid(float[] mono, double at) => Spectrum(mono, at, (f, m) => f * m * m) / Spectrum(mono, at, (_, m) => m * m);

    /// <summary>The share of the energy above <paramref name="hz"/>, over 4096 samples from <paramref name="at"/>.</summary>
    public static double ShareAbove(float[] mono, double at, double hz) =>
        Spectrum(mono, at, (f, m) => f > hz ? m * m : 0) / Spectrum(mono, at, (_, m) => m * m);

    private static double Spectrum(float[] mono, double at, Func<double, double, double> weigh)
    {
        const int n = 4096;
        var a = new Complex[n];
        var start = (int)(at * Sr);
        for (var i = 0; i < n; i++)
        {
            // A Hann window fades both ends to nothing, so the cut edges don't smear energy into
            // high frequencies. Samples past the end of the clip count as 0.
            var w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / n);
            a[i] = start + i < mono.Length ? mono[start + i] * w : 0;
        }
        Fft(a);
        double total = 0;
        // Leaves out bin 0, the constant offset, and the upper half, which mirrors the lower for
        // real input.
        for (var k = 1; k < n / 2; k++)
        {
            total += weigh(k * (double)Sr / n, a[k].Magnitude);
        }
        return total;
    }

    /// <summary>Seconds from the start until the 10 ms level first reaches 80% of its highest.</summary>
    public static double Attack(float[] mono)
    {
        const int hop = Sr / 100;
        // A last stretch shorter than 10 ms is dropped, and the clip must hold at least one full
        // window for Max to work.
        var levels = new double[mono.Length / hop];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = Rms(mono.AsSpan(i * hop, hop));
        }
        var peak = levels.Max();
        return Array.FindIndex(levels, l => l >= 0.8 * peak) * hop / (double)Sr;
    }

    /// <summary>
    /// Works in place and needs a length that is a power of two. The result is not divided by n,
    /// which cancels out in the ratios taken above.
    /// </summary>
    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        // Puts the entries in bit-reversed order, as the merging below expects: with 8 entries, 1
        // (001) swaps with 4 (100). Testing i < j swaps each pair once, not back again.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }
            j ^= bit;
            if (i < j)
            {
                (a[i], a[j]) = (a[j], a[i]);
            }
        }
        // Joins neighbouring transforms of half the length into one of len, doubling until the
        // whole array is covered.
        for (var len = 2; len <= n; len <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (var j = 0; j < len / 2; j++)
                {
                    var u = a[i + j];
                    var v = a[i + j + len / 2] * w;
                    a[i + j] = u + v;
                    a[i + j + len / 2] = u - v;
                    w *= step;
                }
            }
        }
    }
}
