namespace Orosi.Stage;

/// <summary>One animated value of a clip: what it drives (see <see cref="Clips"/> for addresses) and its keys.</summary>
[Serializable]
public sealed record ClipTrack(string Address, KeyTrack Keys);

/// <summary>A method called by name on the clip's object when the clip passes a time, with an optional argument.</summary>
[Serializable]
public sealed record ClipEvent(float Time, string Method, object? Argument = null);

/// <summary>
/// A named animation: keyframed tracks and method-call events over a length, played by <see cref="Clips"/>.
/// In content a set of clips is a mapping of names, keys written as in scenes:
/// <code>
/// open:
///   length: 0.5          # optional: the last key or event otherwise
///   loop: false          # false holds the last pose
///   speed: 1
///   tracks:
///     position: [[0, [0, -6.4]], [0.5, [0, -3.4], out]]
///     Panel/Group.Alpha: [[0, 0], [0.5, 1]]
///   events: [[0.5, OnOpened], [0.2, Say, 3]]
/// </code>
/// A key is <c>[time, value]</c> or <c>[time, value, ease]</c>; the ease (linear, in, out, inout, inoutquint,
/// inoutsine) shapes the stretch from that key to the next.
/// </summary>
[Serializable]
public sealed record ClipData
{
    private float length;

    /// <summary>Seconds at speed 1; when not set, the time of the last key or event.</summary>
    public float Length
    {
        get => length > 0f ? length : Math.Max(Tracks.Count == 0 ? 0f : Tracks.Max(t => t.Keys.End), Events.Count == 0 ? 0f : Events.Max(e => e.Time));
        init => length = value;
    }

    /// <summary>Starts again at the end; otherwise the last pose holds.</summary>
    public bool Loop { get; init; }

    public float Speed { get; init; } = 1f;

    public List<ClipTrack> Tracks { get; init; } = [];

    /// <summary>Events in time order.</summary>
    public List<ClipEvent> Events { get; init; } = [];

    /// <summary>
    /// Reads a set of clips from YAML text: a mapping of clip names (optionally under a top key "clips").
    /// Throws <see cref="FormatException"/> with the line of the first mistake.
    /// </summary>
    public static Dictionary<string, ClipData> ParseSet(string yaml)
    {
        var root = KeyYaml.Root(yaml);
        if (root.Children.Count == 1 && root.Children.Keys.First() is YamlDotNet.RepresentationModel.YamlScalarNode { Value: "clips" })
        {
            root = KeyYaml.Mapping(root.Children.Values.First());
        }

        var set = new Dictionary<string, ClipData>(StringComparer.Ordinal);
        foreach (var (name, body) in root.Children)
        {
            set[KeyYaml.Text(name)] = Parse(KeyYaml.Mapping(body));
        }

        return set;
    }

    private static ClipData Parse(YamlDotNet.RepresentationModel.YamlMappingNode body)
    {
        float length = 0f;
        var loop = false;
        var speed = 1f;
        var tracks = new List<ClipTrack>();
        var events = new List<ClipEvent>();
        foreach (var (keyNode, value) in body.Children)
        {
            switch (KeyYaml.Text(keyNode))
            {
                case "length":
                    length = KeyYaml.Number(value);
                    break;
                case "loop":
                    loop = KeyYaml.Switch(value);
                    break;
                case "speed":
                    speed = KeyYaml.Number(value);
                    break;
                case "tracks":
                    foreach (var (address, keys) in KeyYaml.Mapping(value).Children)
                    {
                        tracks.Add(new ClipTrack(KeyYaml.Text(address), KeyYaml.Track(keys)));
                    }

                    break;
                case "events":
                    foreach (var e in KeyYaml.Sequence(value))
                    {
                        var parts = KeyYaml.Sequence(e).Children;
                        if (parts.Count is < 2 or > 3)
                        {
                            throw KeyYaml.Fault(e, "an event is [time, Method] or [time, Method, argument]");
                        }

                        object? argument = null;
                        if (parts.Count == 3)
                        {
                            var text = KeyYaml.Text(parts[2]);
                            argument = float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) ? f : text;
                        }

                        events.Add(new ClipEvent(KeyYaml.Number(parts[0]), KeyYaml.Text(parts[1]), argument));
                    }

                    break;
                default:
                    throw KeyYaml.Fault(keyNode, $"a clip has length, loop, speed, tracks and events, not '{KeyYaml.Text(keyNode)}'");
            }
        }

        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return new ClipData { Length = length, Loop = loop, Speed = speed, Tracks = tracks, Events = events };
    }
}
