namespace Orosi.Stage;

/// <summary>
/// Plays a clip through the stage's sound output, with sounds played once beside it. Its timing follows the
/// stage's clock, device or none: <see cref="IsPlaying"/> turns false exactly when the clip's length has passed.
/// Hiding the source stops it; on an object kept across loads it plays on. Volume 0 still counts as playing.
/// </summary>
public sealed class Sound : Behaviour
{
    private readonly List<(int Voice, double Ends)> playedOnce = [];
    private float volume = 1f;
    private float pan;
    private int voice = -1;
    private double startedAt;
    private bool started;
    private bool paused;
    private float pausedAt;
    private SoundClip? startedClip;

    /// <summary>The clip <see cref="Play"/> plays. Changing it does not stop what is playing.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>0..1, clamped on write; applies at once to what is playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice >= 0)
            {
                Stage.Audio?.SetVolume(voice, volume);
            }
        }
    }

    /// <summary>−1 (left) .. 1 (right), clamped on write.</summary>
    public float Pan
    {
        get => pan;
        set
        {
            pan = Math.Clamp(value, -1f, 1f);
            if (voice >= 0)
            {
                Stage.Audio?.SetPan(voice, pan);
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>Whether the clip starts each time the source is shown.</summary>
    public bool PlayOnShown { get; set; }

    /// <summary>True while the clip sounds: not paused, not ended, not stopped, and there is a clip.</summary>
    public bool IsPlaying => started && !paused && (Loop || Elapsed < startedClip!.Length - 1e-6);

    /// <summary>True while paused part way.</summary>
    public bool IsPaused => started && paused;

    /// <summary>Seconds into the clip (wrapped when looping); 0 when nothing plays.</summary>
    public float Seconds
    {
        get
        {
            if (!started)
            {
                return 0f;
            }

            var t = Elapsed;
            var length = startedClip!.Length;
            return Loop && length > 0f ? (float)(t % length) : (float)Math.Min(t, length);
        }
    }

    private double Elapsed => paused ? pausedAt : Stage.Time.Now - startedAt;

    /// <summary>Plays the clip from its start; after a pause of the same clip, resumes instead.</summary>
    public void Play()
    {
        if (paused && ReferenceEquals(Clip, startedClip))
        {
            Resume();
            return;
        }

        StopVoice();
        if (Clip is null || !IsLive)
        {
            return;
        }

        startedClip = Clip;
        started = true;
        startedAt = Stage.Time.Now;
        voice = Stage.Audio?.Play(Clip, volume, pan, Loop, 0f) ?? -1;
    }

    /// <summary>Plays another clip over whatever sounds, leaving <see cref="Clip"/> alone; none is ignored.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsLive)
        {
            return;
        }

        var now = Stage.Time.Now;
        playedOnce.RemoveAll(s => s.Ends <= now);
        var v = Stage.Audio?.Play(clip, Math.Clamp(volume * volumeScale, 0f, 1f), pan, false, 0f) ?? -1;
        playedOnce.Add((v, now + clip.Length));
    }

    public void Pause()
    {
        if (!IsPlaying)
        {
            return;
        }

        pausedAt = (float)Elapsed;
        paused = true;
        if (voice >= 0)
        {
            Stage.Audio?.Pause(voice);
        }
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }

        paused = false;
        startedAt = Stage.Time.Now - pausedAt;
        if (voice >= 0)
        {
            Stage.Audio?.Resume(voice);
        }
    }

    /// <summary>Stops the clip and every sound played once.</summary>
    public void Stop()
    {
        StopVoice();
        foreach (var (v, _) in playedOnce)
        {
            if (v >= 0)
            {
                Stage.Audio?.Stop(v);
            }
        }

        playedOnce.Clear();
    }

    protected internal override void OnShown()
    {
        if (PlayOnShown)
        {
            Play();
        }
    }

    protected internal override void OnHidden() => Stop();

    private void StopVoice()
    {
        if (voice >= 0)
        {
            Stage.Audio?.Stop(voice);
        }

        voice = -1;
        started = false;
        paused = false;
        startedClip = null;
    }
}
