namespace Orosi.Stage;

/// <summary>
/// A finished piece of sound: interleaved stereo samples at <see cref="SampleRate"/>, kept as 16-bit
/// numbers (half the memory of floats, and far finer than the ear hears) and turned back to floats as they
/// are mixed. Its length is known without a sound device, so game logic may wait on it.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 48000;

    /// <summary>A kept sample of <see cref="Full"/> is a float of 1.</summary>
    public const int Full = short.MaxValue;

    /// <summary>What one step of a kept sample is as a float.</summary>
    public const float Step = 1f / Full;

    private static readonly List<WeakReference<SoundClip>> Made = [];

    /// <param name="interleavedStereo">Left, right, left, right ... from −1 to 1; rounded to the nearest step.</param>
    public SoundClip(string name, float[] interleavedStereo, bool loops = false)
        : this(name, Quantise(interleavedStereo), loops)
    {
    }

    /// <param name="interleavedStereo">Left, right, left, right ... as kept: <see cref="Full"/> is 1.</param>
    public SoundClip(string name, short[] interleavedStereo, bool loops = false)
    {
        Name = name;
        Samples = interleavedStereo;
        Loops = loops;
        lock (Made)
        {
            Made.RemoveAll(w => !w.TryGetTarget(out _));
            Made.Add(new WeakReference<SoundClip>(this));
        }
    }

    /// <summary>The last segment of the resource path, as content refers to it.</summary>
    public string Name { get; }

    /// <summary>Left, right, left, right ..., <see cref="Full"/> for 1.</summary>
    public short[] Samples { get; }

    /// <summary>Whether the piece was made to loop without a seam.</summary>
    public bool Loops { get; }

    public int Frames => Samples.Length / 2;

    /// <summary>Length in seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The sample at <paramref name="index"/> of <see cref="Samples"/>, as a float.</summary>
    public float Sample(int index) => Samples[index] * Step;

    /// <summary>How many clips are alive in the process and the bytes of their samples, for the benchmark.</summary>
    public static (int Clips, long Bytes) InUse()
    {
        lock (Made)
        {
            var (clips, bytes) = (0, 0L);
            foreach (var made in Made)
            {
                if (made.TryGetTarget(out var clip))
                {
                    clips++;
                    bytes += clip.Samples.Length * sizeof(short);
                }
            }
            return (clips, bytes);
        }
    }

    private static short[] Quantise(float[] samples)
    {
        var kept = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            kept[i] = (short)Math.Clamp(MathF.Round(samples[i] * Full), -Full, Full);
        }
        return kept;
    }
}

/// <summary>Where mixed sound goes: the platform's device, or nowhere.</summary>
public interface IAudioSink
{
    /// <summary>Fills <paramref name="interleavedStereo"/> with the next samples; called on the device's thread.</summary>
    void Render(Span<float> interleavedStereo);
}
