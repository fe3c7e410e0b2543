namespace Orosi.Stage;

/// <summary>
/// What every baked clip promises: not silent unless meant, never past the ceiling, and for a loop no
/// seam: the jump from its last sample to its first, and the level across the join, are no worse than inside.
/// </summary>
public static class SoundCheck
{
    /// <summary>The broken promises of <paramref name="clip"/>, in words; empty when it keeps them all.</summary>
    public static IReadOnlyList<string> Problems(SoundClip clip, bool meantSilent = false)
    {
        var problems = new List<string>();
        var peak = 0f;
        double sum = 0;
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            var x = clip.Sample(i);
            peak = Math.Max(peak, Math.Abs(x));
            sum += x * x;
        }
        var rms = Math.Sqrt(sum / Math.Max(1, clip.Samples.Length));
        if (!meantSilent && rms < Renderer.SilentRms)
        {
            problems.Add($"silent: RMS {rms:0.#####} is under {Renderer.SilentRms}");
        }
        if (peak > Renderer.Ceiling)
        {
            problems.Add($"clips: peak {peak:0.###} is over {Renderer.Ceiling}");
        }
        if (clip.Loops && !meantSilent && clip.Frames > 4 * Window)
        {
            var (seam, inside) = SeamJump(clip);
            if (seam > inside + 1e-4)
            {
                problems.Add($"seam: the loop jumps {seam:0.####} where inside it jumps at most {inside:0.####}");
            }
            var (seamStep, insideStep) = SeamLevel(clip);
            if (seamStep > insideStep * 1.25 + 1e-3)
            {
                problems.Add($"seam: the level steps {seamStep:0.####} across the join, inside at most {insideStep:0.####}");
            }
        }
        return problems;
    }

    /// <summary>
    /// Renders every recipe and score under <paramref name="folder"/> on all cores and checks each; returns
    /// <c>file: problem</c> lines, empty when all is well. With <paramref name="wavFolder"/>, also writes each as a WAV there.
    /// </summary>
    public static IReadOnlyList<string> CheckFolder(string folder, string? wavFolder = null)
    {
        var files = SoundFiles(folder);
        var found = new IReadOnlyList<string>[files.Count];
        Parallel.For(0, files.Count, i => found[i] = CheckFile(folder, files[i], wavFolder));
        return found.SelectMany(f => f).ToArray();
    }

    /// <summary>Every recipe and score under <paramref name="folder"/>, in order.</summary>
    public static IReadOnlyList<string> SoundFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(SoundPiece.IsSoundFile).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Renders one recipe or score of <paramref name="folder"/> and checks it, as <see cref="CheckFolder"/> does; with
    /// <paramref name="wavFolder"/>, also writes it there as a WAV named for its place in the folder.
    /// </summary>
    public static IReadOnlyList<string> CheckFile(string folder, string file, string? wavFolder = null)
    {
        try
        {
            var source = SoundPiece.FromFile(file);
            var clip = SoundBaker.Render(source);
            var silent = SoundBaker.IsSilence(source);
            var found = Problems(clip, silent).Select(p => $"{file}: {p}").ToList();
            if (wavFolder is not null)
            {
                Directory.CreateDirectory(wavFolder);
                var name = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '-');
                WriteWav(clip, Path.Combine(wavFolder, Path.ChangeExtension(name, ".wav")));
            }

            return found;
        }
        catch (SoundFormatException e)
        {
            return [e.Message];
        }
    }

    private const int Window = SoundClip.SampleRate / 20;

    /// <summary>
    /// The jump across the join, and what inside counts as ordinary: twice the jump that only one sample
    /// in a thousand exceeds, or the largest inside (a note struck on the loop's first beat jumps like one struck later).
    /// </summary>
    internal static (double Seam, double Inside) SeamJump(SoundClip clip)
    {
        float s(int i) => clip.Sample(i);
        var frames = clip.Frames;
        var jumps = new float[(frames - 1) * 2];
        for (var n = 0; n + 1 < frames; n++)
        {
            jumps[n * 2] = Math.Abs(s((n + 1) * 2) - s(n * 2));
            jumps[n * 2 + 1] = Math.Abs(s((n + 1) * 2 + 1) - s(n * 2 + 1));
        }
        Array.Sort(jumps);
        var inside = Math.Max(2 * jumps[(int)(jumps.Length * 0.999)], jumps[^1]);
        var last = (frames - 1) * 2;
        var seam = Math.Max(Math.Abs(s(0) - s(last)), Math.Abs(s(1) - s(last + 1)));
        return (seam, inside);
    }

    /// <summary>
    /// The change in level between the 50 ms either side of the join, and the largest such change
    /// between the 50 ms either side of any point inside, looked at every millisecond.
    /// </summary>
    internal static (double Seam, double Inside) SeamLevel(SoundClip clip)
    {
        var frames = clip.Frames;
        float s(int i) => clip.Sample(i);
        // Running energy, over the loop twice round, so windows may straddle the join.
        var energy = new double[frames * 2 + 1];
        for (var n = 0; n < frames * 2; n++)
        {
            var i = n % frames * 2;
            energy[n + 1] = energy[n] + s(i) * s(i) + s(i + 1) * s(i + 1);
        }
        double Level(int from) => Math.Sqrt((energy[from + Window] - energy[from]) / (2.0 * Window));
        double Step(int at) => Math.Abs(Level(at - Window) - Level(at));
        var inside = 0.0;
        for (var at = Window; at + Window <= frames; at += SoundClip.SampleRate / 1000)
        {
            inside = Math.Max(inside, Step(at));
        }
        return (Step(frames), inside);
    }

    private static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s)
        {
            sum += x * x;
        }
        return Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    /// <summary>Writes <paramref name="clip"/> as a 16-bit stereo WAV, to look at or listen to.</summary>
    public static void WriteWav(SoundClip clip, string path)
    {
        using var w = new BinaryWriter(File.Create(path));
        var data = clip.Samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)2);
        w.Write(SoundClip.SampleRate);
        w.Write(SoundClip.SampleRate * 4);
        w.Write((short)4);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        foreach (var x in clip.Samples)
        {
            w.Write(x);
        }
    }
}
