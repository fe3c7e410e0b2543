using System.Reflection;

namespace Orosi.Stage;

/// <summary>
/// Named animation clips on an object: <c>clips.Play("open")</c>, <c>yield return Wait.Seconds(clips.Length("open"))</c>.
/// Playing replaces the running clip; a clip that does not loop holds its last pose, which code may read.
/// Clips advance only while the object is shown; playing on a hidden one is harmless. Names are case-sensitive.
/// A track's address is a child path (may be empty) and a property: <c>position</c>, <c>scale</c>, <c>rotation</c>
/// (local, z in degrees), <c>alpha</c> and <c>color</c> (the picture's), <c>reveal</c> (the label's letters), or any
/// float, int, switch, vector or colour property of a behaviour there, as <c>Type.Property</c> or <c>Type/Property</c>:
/// "Panel/Group.Alpha", "Blur/Amount".
/// </summary>
public sealed class Clips : Behaviour
{
    private readonly Dictionary<ClipData, Channel?[]> bound = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, float> speeds = new(StringComparer.Ordinal);
    private float[] fromValues = [];
    private ClipData? clip;
    private Channel?[] channels = [];
    private float time;
    private float length;
    private float speed = 1f;
    private int nextEvent;
    private bool playing;
    private bool fresh;
    private float fadeSeconds;
    private float fadeElapsed;
    private (string Name, float Seconds)? request;

    /// <summary>The clips by name.</summary>
    public Dictionary<string, ClipData> Library { get; set; } = new(StringComparer.Ordinal);

    /// <summary>A text resource whose clips are added to the library when the object is created, e.g. "scenes/ch1/hall/clips".</summary>
    public string Source { get; set; } = "";

    /// <summary>The clip <see cref="Play(string?)"/> plays without a name.</summary>
    public string DefaultClip { get; set; } = "";

    /// <summary>Whether the default clip starts each time the object is shown.</summary>
    public bool PlayOnShown { get; set; } = true;

    /// <summary>The clip playing, or the last one played.</summary>
    public string Current { get; private set; } = "";

    /// <summary>Seconds into the current clip, in the clip's own time.</summary>
    public float ClipTime => time;

    public bool Has(string name) => Library.ContainsKey(name);

    /// <summary>Adds or replaces a clip at run time.</summary>
    public void Add(string name, ClipData data) => Library[name] = data;

    public void Remove(string name)
    {
        if (name == Current)
        {
            Stop();
        }

        Library.Remove(name);
    }

    /// <summary>How long a clip plays, in seconds at its speed; 0 for none.</summary>
    public float Length(string name) =>
        Library.TryGetValue(name, out var c) ? c.Length / Math.Max(SpeedOf(name, c), 1e-6f) : 0f;

    /// <summary>Sets how fast a clip plays from now on, as a multiple of its own speed.</summary>
    public void SetSpeed(string name, float multiple)
    {
        speeds[name] = Math.Max(multiple, 0f);
        if (name == Current && clip is not null)
        {
            speed = SpeedOf(name, clip);
        }
    }

    /// <summary>Whether a clip is playing: any, or the one named.</summary>
    public bool IsPlaying(string? name = null) => (playing || request is not null) && (name is null || (request?.Name ?? Current) == name);

    /// <summary>Plays a clip from its start at once, or the default clip. An unknown name is reported and changes nothing.</summary>
    public void Play(string? name = null)
    {
        name ??= DefaultClip;
        if (!Library.TryGetValue(name, out var data))
        {
            Stage.Report(this, $"playing clip '{name}'", new KeyNotFoundException($"no clip is called '{name}'"));
            return;
        }

        request = null;
        Begin(name, data, 0f);
        if (IsLive)
        {
            fresh = false;
            Apply();
        }
    }

    /// <summary>
    /// Blends from wherever the animated values stand to the clip's own pose over <paramref name="seconds"/>, playing it
    /// from the start. The blend ends exactly on the clip's pose; of two requests in one step the last wins.
    /// </summary>
    public void BlendTo(string name, float seconds) => request = (name, seconds);

    /// <summary>Stops the running clip (or only the one named); the pose stays where it is.</summary>
    public void Stop(string? name = null)
    {
        if (name is null || name == (request?.Name ?? Current))
        {
            request = null;
            playing = false;
        }
    }

    protected internal override void OnCreated()
    {
        if (Source.Length == 0)
        {
            return;
        }

        try
        {
            foreach (var (name, data) in ClipData.ParseSet(Stage.Content.Text(Source) ?? throw new FileNotFoundException($"no clip text at '{Source}'")))
            {
                Library[name] = data;
            }
        }
        catch (Exception e) when (e is FormatException or FileNotFoundException)
        {
            Stage.Report(this, $"reading clips '{Source}'", e);
        }
    }

    protected internal override void OnShown()
    {
        if (PlayOnShown && DefaultClip.Length > 0 && Library.ContainsKey(DefaultClip))
        {
            Play();
        }
    }

    protected internal override void OnFrame()
    {
        if (request is { } r)
        {
            request = null;
            if (Library.TryGetValue(r.Name, out var data))
            {
                Begin(r.Name, data, r.Seconds);
            }
            else
            {
                Stage.Report(this, $"cross-fading to clip '{r.Name}'", new KeyNotFoundException($"no clip is called '{r.Name}'"));
            }
        }

        if (!playing)
        {
            return;
        }

        if (fresh)
        {
            fresh = false;
        }
        else
        {
            time += Time.Delta * speed;
            fadeElapsed += Time.Delta;
        }

        Apply();
    }

    private float SpeedOf(string name, ClipData data) => data.Speed * speeds.GetValueOrDefault(name, 1f);

    private void Begin(string name, ClipData data, float fade)
    {
        clip = data;
        Current = name;
        channels = Bind(data);
        time = 0f;
        length = data.Length;
        speed = SpeedOf(name, data);
        nextEvent = 0;
        playing = true;
        fresh = true;
        fadeSeconds = fade;
        fadeElapsed = 0f;
        if (fade > 0f)
        {
            if (fromValues.Length < channels.Length * 4)
            {
                fromValues = new float[channels.Length * 4];
            }

            for (var i = 0; i < channels.Length; i++)
            {
                channels[i]?.Read(fromValues.AsSpan(i * 4, 4));
            }
        }
    }

    /// <summary>Writes the pose at the current time and fires the events passed.</summary>
    private void Apply()
    {
        var data = clip!;
        var ended = false;
        if (time >= length - 1e-4f)
        {
            if (data.Loop && length > 0f)
            {
                FireEvents(data, length);
                while (time >= length - 1e-4f)
                {
                    time -= length;
                }

                nextEvent = 0;
            }
            else
            {
                time = length;
                ended = true;
            }
        }

        Span<float> value = stackalloc float[4];
        var w = fadeSeconds > 0f ? Math.Clamp(fadeElapsed / fadeSeconds, 0f, 1f) : 1f;
        for (var i = 0; i < channels.Length; i++)
        {
            if (channels[i] is not { } ch)
            {
                continue;
            }

            var track = data.Tracks[i].Keys;
            track.Sample(time, value);
            if (w < 1f)
            {
                ch.Blend(fromValues.AsSpan(i * 4, 4), value, w);
            }

            ch.Write(value, track.Width);
        }

        if (w >= 1f)
        {
            fadeSeconds = 0f;
        }

        // A clip that has run out still plays until its cross-fade has reached it.
        playing = !ended || fadeSeconds > 0f;

        FireEvents(data, time);
    }

    private void FireEvents(ClipData data, float upTo)
    {
        var events = data.Events;
        while (nextEvent < events.Count && events[nextEvent].Time <= upTo && clip == data)
        {
            var e = events[nextEvent++];
            var received = false;
            foreach (var b in Owner.Behaviours)
            {
                if (b.IsDestroyed || Binding.Resolve(b.GetType(), e.Method, e.Argument?.GetType()) is not MethodInfo)
                {
                    continue;
                }

                received = true;
                new Binding { Target = b, Method = e.Method, Argument = e.Argument }.Invoke(Stage);
            }

            if (!received)
            {
                Stage.Report(this, $"clip '{Current}' event", new MissingMethodException($"nothing on '{Owner.Name}' has a method '{e.Method}'"));
            }
        }
    }

    private Channel?[] Bind(ClipData data)
    {
        if (bound.TryGetValue(data, out var found))
        {
            return found;
        }

        var made = new Channel?[data.Tracks.Count];
        for (var i = 0; i < made.Length; i++)
        {
            var address = data.Tracks[i].Address;
            made[i] = Channel.Resolve(Owner, address);
            if (made[i] is null)
            {
                Stage.Report(this, "binding a clip track", new MissingMemberException($"nothing on '{Owner.Name}' answers to '{address}'"));
            }
        }

        bound[data] = made;
        return made;
    }
}
