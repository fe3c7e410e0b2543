namespace Orosi.Stage.Tests.Components;

/// <summary>A sound output that writes down what it is told: "play NAME", "pause", "resume", "stop".</summary>
internal sealed class RecordingAudio : IAudioOutput
{
    public List<string> Log { get; } = [];

    /// <summary>The volume of each play, in order.</summary>
    public List<float> Volumes { get; } = [];

    public int Play(SoundClip clip, float volume, float pan, bool loop, float startSeconds)
    {
        Log.Add("play " + clip.Name);
        Volumes.Add(volume);
        return Log.Count;
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPan(int voice, float pan)
    {
    }

    public void Pause(int voice) => Log.Add("pause");

    public void Resume(int voice) => Log.Add("resume");

    public void Stop(int voice) => Log.Add("stop");
}
