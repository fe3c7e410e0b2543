namespace Orosi.Stage;

/// <summary>
/// A finished piece of sound: interleaved stereo 32-bit float samples at <see cref="SampleRate"/>.
/// Its length is known without a sound device, so game logic may wait on it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    public AudioClip(string name, float[] interleavedStereo, bool loops = false)
    {
        Name = name;
        Samples = interleavedStereo;
        Loops = loops;
    }

    /// <summary>The last segment of the resource path, as content refers to it.</summary>
    public string Name { get; }

    /// <summary>Left, right, left, right ...</summary>
    public float[] Samples { get; }

    /// <summary>Whether the piece was made to loop without a seam.</summary>
    public bool Loops { get; }

    public int Frames => Samples.Length / 2;

    /// <summary>Length in seconds.</summary>
    public float Length => Frames / (float)SampleRate;
}

/// <summary>Where mixed sound goes: the platform's device, or nowhere.</summary>
public interface IAudioSink
{
    /// <summary>Fills <paramref name="interleavedStereo"/> with the next samples; called on the device's thread.</summary>
    void Render(Span<float> interleavedStereo);
}
