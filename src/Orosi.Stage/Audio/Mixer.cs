namespace Orosi.Stage;

/// <summary>
/// Sounds the clips the stage says are playing. The stage calls <see cref="Play"/> and the rest from its
/// own thread; the device calls <see cref="Render"/> from its thread. Render neither allocates nor holds
/// the lock while it mixes. The mixer never tells the stage what is playing: the stage's clock knows.
/// </summary>
public sealed class Mixer : IAudioSink, IAudioOutput
{
    /// <summary>Gain changes, stops and pauses glide over this many frames, so nothing clicks.</summary>
    private const int RampFrames = 256;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices;
    private readonly Voice[] _work;
    private readonly bool[] _ended;
    private int _lastId;
    private float _master = 1;

    /// <param name="capacity">Voices sounding at once; a play beyond it replaces the oldest.</param>
    public Mixer(int capacity = 48)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _voices = new Voice[capacity];
        _work = new Voice[capacity];
        _ended = new bool[capacity];
    }

    /// <summary>Scales everything, 0..1.</summary>
    public float MasterVolume
    {
        get => _master;
        set => _master = Math.Clamp(value, 0, 1);
    }

    /// <summary>The gains for <paramref name="pan"/> (−1 left … 1 right) that keep the loudness even: cos and sin of a quarter turn.</summary>
    public static (float Left, float Right) PanLaw(float pan)
    {
        var theta = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return (MathF.Cos(theta), MathF.Sin(theta));
    }

    /// <summary>Starts <paramref name="clip"/> at <paramref name="startSeconds"/> into it; returns the voice's id for the other calls.</summary>
    public int Play(SoundClip clip, float volume = 1, float pan = 0, bool loop = false, float startSeconds = 0)
    {
        var frame = (long)Math.Round(Math.Max(0, startSeconds) * SoundClip.SampleRate);
        if (loop && clip.Frames > 0)
        {
            frame %= clip.Frames;
        }
        lock (_gate)
        {
            var id = ++_lastId;
            var slot = 0;
            for (var i = 0; i < _voices.Length; i++)
            {
                if (_voices[i].Clip is null)
                {
                    slot = i;
                    break;
                }
                if (_voices[i].Id < _voices[slot].Id)
                {
                    slot = i;
                }
            }
            var voice = new Voice
            {
                Id = id,
                Clip = clip,
                Frame = frame,
                Volume = Math.Clamp(volume, 0, 1),
                Pan = Math.Clamp(pan, -1, 1),
                Loop = loop,
            };
            // From the top, the clip's own attack stands; from the middle, it fades in.
            if (frame == 0)
            {
                (voice.GainLeft, voice.GainRight) = voice.Target(_master);
            }
            _voices[slot] = voice;
            return id;
        }
    }

    /// <summary>Glides the voice to <paramref name="volume"/> (0..1).</summary>
    public void SetVolume(int id, float volume) =>
        Change(id, Math.Clamp(volume, 0, 1), static (ref v, x) => v.Volume = x);

    /// <summary>Glides the voice to <paramref name="pan"/> (−1 left … 1 right).</summary>
    public void SetPan(int id, float pan) => Change(id, Math.Clamp(pan, -1, 1), static (ref v, x) => v.Pan = x);

    /// <summary>Fades the voice out and holds its place.</summary>
    public void Pause(int id) => Change(id, 0, static (ref v, _) => v.Paused = true);

    /// <summary>Fades a paused voice back in from where it stopped.</summary>
    public void Resume(int id) => Change(id, 0, static (ref v, _) => v.Paused = false);

    /// <summary>Fades the voice out and frees it.</summary>
    public void Stop(int id) => Change(id, 0, static (ref v, _) => v.Stopping = true);

    private delegate void Edit(ref Voice voice, float value);

    /// <summary>Applies <paramref name="edit"/> to the live voice <paramref name="id"/>, if it is still there.</summary>
    private void Change(int id, float value, Edit edit)
    {
        lock (_gate)
        {
            for (var i = 0; i < _voices.Length; i++)
            {
                if (_voices[i].Id == id && _voices[i].Clip is not null)
                {
                    edit(ref _voices[i], value);
                    return;
                }
            }
        }
    }

    /// <summary>Mixes the next samples of every voice; the device's thread calls this.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        float master;
        lock (_gate)
        {
            Array.Copy(_voices, _work, _voices.Length);
            master = _master;
        }
        var frames = interleavedStereo.Length / 2;
        for (var i = 0; i < _work.Length; i++)
        {
            _ended[i] = _work[i].Clip is not null && Mix(ref _work[i], interleavedStereo, frames, master);
        }
        lock (_gate)
        {
            for (var i = 0; i < _voices.Length; i++)
            {
                ref var live = ref _voices[i];
                ref readonly var done = ref _work[i];
                if (live.Clip is null || live.Id != done.Id)
                {
                    continue;
                }
                if (_ended[i])
                {
                    live = default;
                    continue;
                }
                live.Frame = done.Frame;
                live.GainLeft = done.GainLeft;
                live.GainRight = done.GainRight;
            }
        }
        for (var i = 0; i < interleavedStereo.Length; i++)
        {
            interleavedStereo[i] = Renderer.Limit(interleavedStereo[i]);
        }
    }

    /// <summary>Adds one voice into the output; true once it has nothing more to say.</summary>
    private static bool Mix(ref Voice v, Span<float> output, int frames, float master)
    {
        var (targetLeft, targetRight) = v.Target(master);
        var silentTarget = targetLeft == 0 && targetRight == 0;
        if (silentTarget && v.GainLeft == 0 && v.GainRight == 0)
        {
            // Faded right out: a stop ends here, a pause waits where it is.
            return v.Stopping;
        }
        var samples = v.Clip!.Samples;
        var length = v.Clip.Frames;
        var ramp = Math.Min(frames, RampFrames);
        var stepLeft = (targetLeft - v.GainLeft) / ramp;
        var stepRight = (targetRight - v.GainRight) / ramp;
        var frame = v.Frame;
        for (var n = 0; n < frames; n++)
        {
            if (frame >= length)
            {
                if (!v.Loop || length == 0)
                {
                    v.Frame = frame;
                    return true;
                }
                frame = 0;
            }
            if (n < ramp - 1)
            {
                v.GainLeft += stepLeft;
                v.GainRight += stepRight;
            }
            else
            {
                v.GainLeft = targetLeft;
                v.GainRight = targetRight;
            }
            output[n * 2] += samples[frame * 2] * SoundClip.Step * v.GainLeft;
            output[n * 2 + 1] += samples[frame * 2 + 1] * SoundClip.Step * v.GainRight;
            frame++;
        }
        v.Frame = frame;
        // The ramp always lands on its target within the buffer, so a stopping voice is silent now.
        return v.Stopping;
    }

    private struct Voice
    {
        public int Id;
        public SoundClip? Clip;
        public long Frame;
        public float Volume;
        public float Pan;
        public bool Loop;
        public bool Paused;
        public bool Stopping;
        public float GainLeft;
        public float GainRight;

        public readonly (float Left, float Right) Target(float master)
        {
            if (Paused || Stopping)
            {
                return (0, 0);
            }
            var (l, r) = PanLaw(Pan);
            var g = Volume * master;
            return (l * g, r * g);
        }
    }
}
