namespace Orosi.Stage;

/// <summary>What a recipe or a score comes to once read: the clip's frame and the events in it.</summary>
internal sealed class Piece
{
    public required string Name { get; init; }

    /// <summary>Seconds the piece lasts; tails and reverb may ring past it unless it loops.</summary>
    public double Length { get; set; }

    public bool Loop { get; set; }

    public bool Silence { get; set; }

    public double Gain { get; set; } = 1;

    public string? Space { get; set; }

    public double Wet { get; set; }

    public ulong Seed { get; set; }

    public List<Voicing> Voicings { get; } = [];
}

/// <summary>Renders a piece to finished samples: voices, reverb, loop seam, level and limiter.</summary>
internal static class Renderer
{
    private const int Sr = SoundClip.SampleRate;

    /// <summary>RMS below this (about −50 dBFS) counts as silent.</summary>
    public const double SilentRms = 0.003;

    /// <summary>No sample of a finished clip goes past this.</summary>
    public const float Ceiling = 0.98f;

    public static SoundClip Render(Piece piece)
    {
        var length = (int)Math.Round(piece.Length * Sr);
        if (piece.Silence)
        {
            return new SoundClip(piece.Name, new float[Math.Max(length, 1) * 2], piece.Loop);
        }
        var rng = new Rng(piece.Seed);
        float[] mix;
        if (piece.Loop)
        {
            mix = RenderLoop(piece, length, ref rng);
        }
        else
        {
            mix = RenderOnce(piece, length, ref rng);
        }
        if (!Finish(mix, piece.Gain))
        {
            throw new SoundFormatException(piece.Name, 1, "renders silent; write `silence` if that is meant");
        }
        if (!piece.Loop)
        {
            mix = TrimTail(mix, length);
        }
        return new SoundClip(piece.Name, mix, piece.Loop);
    }

    private static float[] RenderOnce(Piece piece, int length, ref Rng rng)
    {
        var rendered = RenderVoicings(piece, 0, ref rng);
        var end = length;
        for (var i = 0; i < rendered.Length; i++)
        {
            end = Math.Max(end, Start(piece.Voicings[i]) + rendered[i].Length);
        }
        var reverb = piece.Space is null ? null : new Reverb(piece.Space);
        var tail = reverb is null ? 0 : (int)(reverb.TailSeconds * Sr);
        var mix = new float[(end + tail) * 2];
        for (var i = 0; i < rendered.Length; i++)
        {
            AddPanned(mix, Start(piece.Voicings[i]), rendered[i], piece.Voicings[i].Settings);
        }
        reverb?.Process(mix, (float)piece.Wet);
        return mix;
    }

    private static float[] RenderLoop(Piece piece, int length, ref Rng rng)
    {
        // A loop's held sounds run on past the end and are cross-faded back over the start; its notes
        // and events ring past the end and are folded back over the start, as the next time round.
        var fade = Math.Min(length / 2, Sr);
        var mix = new float[length * 2];
        var held = new float[(length + fade) * 2];
        var rendered = RenderVoicings(piece, (length + fade) / (double)Sr, ref rng);
        for (var index = 0; index < rendered.Length; index++)
        {
            var v = piece.Voicings[index];
            var samples = rendered[index];
            if (IsWhole(piece, v))
            {
                AddPanned(held, 0, samples, v.Settings);
                continue;
            }
            var at = Start(v);
            var (l, r) = PanGains(v.Settings);
            for (var i = 0; i < samples.Length; i++)
            {
                var n = (at + i) % length;
                mix[n * 2] += samples[i] * l;
                mix[n * 2 + 1] += samples[i] * r;
            }
        }
        for (var n = 0; n < length; n++)
        {
            float l = held[n * 2], r = held[n * 2 + 1];
            if (n < fade)
            {
                // Equal power: the held sounds are noise-like, so their powers add.
                var theta = n / (double)fade * Math.PI / 2;
                float fin = (float)Math.Sin(theta), fout = (float)Math.Cos(theta);
                var over = (length + n) * 2;
                l = l * fin + held[over] * fout;
                r = r * fin + held[over + 1] * fout;
            }
            mix[n * 2] += l;
            mix[n * 2 + 1] += r;
        }
        if (piece.Space is not null)
        {
            // Run the reverb once round to fill it, then again for real: its end then leads into its start.
            var reverb = new Reverb(piece.Space);
            reverb.Process(mix, (float)piece.Wet, keep: false);
            reverb.Process(mix, (float)piece.Wet);
        }
        return mix;
    }

    /// <summary>
    /// Every event's samples, rendered on all cores. Each has its own fork of the seed, taken in order
    /// beforehand, so the samples are the same however the work is scheduled.
    /// </summary>
    /// <param name="wholeSeconds">In a loop, how long a sound spanning all of it is rendered; else 0.</param>
    private static float[][] RenderVoicings(Piece piece, double wholeSeconds, ref Rng rng)
    {
        var voicings = piece.Voicings;
        var seeds = new Rng[voicings.Count];
        for (var i = 0; i < seeds.Length; i++)
        {
            seeds[i] = rng.Fork((ulong)i + 1);
        }
        var rendered = new float[voicings.Count][];
        Parallel.For(0, voicings.Count, i =>
        {
            var whole = wholeSeconds > 0 && IsWhole(piece, voicings[i]);
            rendered[i] = RenderVoicing(voicings[i], whole, wholeSeconds, ref seeds[i]);
        });
        return rendered;
    }

    /// <summary>Whether a loop's event spans all of it, so that it is cross-faded rather than folded.</summary>
    private static bool IsWhole(Piece piece, Voicing v) =>
        piece.Loop && v.Start <= 0 && v.Note.Seconds >= piece.Length - 1e-6;

    private static int Start(Voicing v) => (int)Math.Round(v.Start * Sr);

    /// <summary>One event's mono samples with its envelope, filters and level, but not its pan.</summary>
    private static float[] RenderVoicing(Voicing v, bool whole, double wholeSeconds, ref Rng rng)
    {
        var s = v.Settings;
        var instrument = v.Instrument;
        // Even the sharpest attack takes a millisecond: nothing real starts with a step.
        var attack = Math.Max(0.001, s.Number("attack", instrument.Attack));
        var release = s.Number("release", instrument.Release);
        var note = v.Note;
        var seconds = whole ? wholeSeconds : Math.Min(note.Seconds + release, 40);
        var count = Math.Max(1, (int)Math.Round(seconds * Sr));
        var samples = new float[count];
        instrument.Render(samples, note, s, ref rng);
        if (s.Has("highpass"))
        {
            var hp = Biquad.HighPass(s.Number("highpass", 20));
            hp.Process(samples);
        }
        if (s.Has("lowpass"))
        {
            var lp = Biquad.LowPass(s.Number("lowpass", 20000));
            lp.Process(samples);
        }
        var gain = (float)s.Number("gain", 1);
        var attackSamples = attack * Sr;
        var gate = note.Seconds * Sr;
        var releaseSamples = Math.Max(release * Sr, 1);
        var fadeOut = Math.Min(count, 96);
        for (var n = 0; n < count; n++)
        {
            var e = 1.0;
            if (!whole)
            {
                if (n < attackSamples)
                {
                    var t = n / attackSamples;
                    e = t * t * (3 - 2 * t);
                }
                if (n > gate)
                {
                    e *= Math.Exp(-6.9 * (n - gate) / releaseSamples);
                }
                if (n >= count - fadeOut)
                {
                    e *= (count - n) / (double)fadeOut;
                }
            }
            samples[n] *= (float)e * gain;
        }
        return samples;
    }

    private static (float L, float R) PanGains(Settings s)
    {
        var pan = Math.Clamp(s.Number("pan", 0), -1, 1);
        return Mixer.PanLaw((float)pan);
    }

    private static void AddPanned(float[] into, int at, float[] mono, Settings s)
    {
        var (l, r) = PanGains(s);
        var count = Math.Min(mono.Length, into.Length / 2 - at);
        for (var i = 0; i < count; i++)
        {
            into[(at + i) * 2] += mono[i] * l;
            into[(at + i) * 2 + 1] += mono[i] * r;
        }
    }

    /// <summary>Levels the clip and limits its peaks; false when there is nothing to level.</summary>
    private static bool Finish(float[] mix, double gain)
    {
        double sum = 0;
        float peak = 0;
        foreach (var x in mix)
        {
            sum += x * x;
            peak = Math.Max(peak, Math.Abs(x));
        }
        var rms = Math.Sqrt(sum / Math.Max(mix.Length, 1));
        if (peak < 1e-7 || rms < 1e-7)
        {
            return false;
        }
        // As loud as −20 dBFS RMS allows without the peaks going past 0.9; then the author's gain.
        var scale = (float)(Math.Min(0.1 / rms, 0.9 / peak) * gain);
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] = Limit(mix[i] * scale);
        }
        return rms * scale >= SilentRms;
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly under the ceiling.</summary>
    internal static float Limit(float x)
    {
        const float knee = 0.8f;
        var a = Math.Abs(x);
        if (a <= knee)
        {
            return x;
        }
        var room = Ceiling - knee - 0.001f;
        var bent = knee + room * MathF.Tanh((a - knee) / room);
        return MathF.CopySign(bent, x);
    }

    private static float[] TrimTail(float[] mix, int keepFrames)
    {
        var frames = mix.Length / 2;
        var last = frames - 1;
        while (last > keepFrames && Math.Abs(mix[last * 2]) < 1e-4f && Math.Abs(mix[last * 2 + 1]) < 1e-4f)
        {
            last--;
        }
        var trimmed = mix.AsSpan(0, (last + 1) * 2).ToArray();
        var fade = Math.Min(last + 1, Sr / 200);
        for (var i = 0; i < fade; i++)
        {
            var f = i / (float)fade;
            var n = last - i;
            trimmed[n * 2] *= f;
            trimmed[n * 2 + 1] *= f;
        }
        return trimmed;
    }
}
