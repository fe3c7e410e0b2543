using System.Numerics;

namespace Orosi.Stage;

/// <summary>One drawing in a movie, by resource path, with keyframed place (frame pixels from the centre, y up), scale and alpha.</summary>
[Serializable]
public sealed record MovieLayer
{
    public string Sprite { get; init; } = "";

    /// <summary>Where the drawing's centre is; unset puts it where its own drawing placed it, else at the centre.</summary>
    public KeyTrack? Position { get; init; }

    public KeyTrack? Scale { get; init; }

    public KeyTrack? Alpha { get; init; }
}

/// <summary>A line of already shaped text shown from <paramref name="Start"/> until <paramref name="End"/>.</summary>
[Serializable]
public sealed record MovieCaption(float Start, float End, string Text);

/// <summary>A sound started at a time, by resource path.</summary>
[Serializable]
public sealed record MovieSound(float Time, string Clip, float Volume = 1f);

/// <summary>
/// A movie as content writes it: drawings on a frame of 1280×720 pixels, a camera that pans and zooms over them,
/// captions and sounds, all on one timeline. In YAML, keys as in clips:
/// <code>
/// length: 12
/// background: "#05060a"
/// camera: {pan: [[0, [0, 0]], [12, [60, 20], inout]], zoom: [[0, 1], [12, 1.2]]}
/// layers:
///   - {sprite: "movies/intro.svg#sky", alpha: [[0, 0], [2, 1]]}
///   - {sprite: "movies/intro.svg#boat", position: [[0, [-300, -80]], [12, [200, -60]]], scale: [[0, 1]]}
/// captions: [[1, 4, "…"]]
/// sounds: [[0, sounds/wind], [3, sounds/oar, 0.6]]
/// </code>
/// </summary>
[Serializable]
public sealed record MovieData
{
    public float Length { get; init; }

    public Vector2 FrameSize { get; init; } = new(Screen.Width, Screen.Height);

    public Color Background { get; init; } = Color.Black;

    /// <summary>The point of the frame at the middle of the view, in frame pixels from the centre, y up.</summary>
    public KeyTrack? Pan { get; init; }

    /// <summary>How much the camera is zoomed in; 1 shows the whole frame.</summary>
    public KeyTrack? Zoom { get; init; }

    /// <summary>Drawn in order, the last on top.</summary>
    public List<MovieLayer> Layers { get; init; } = [];

    public List<MovieCaption> Captions { get; init; } = [];

    /// <summary>In time order.</summary>
    public List<MovieSound> Sounds { get; init; } = [];

    /// <summary>Reads a movie from YAML text; throws <see cref="FormatException"/> with the line of the first mistake.</summary>
    public static MovieData Parse(string yaml)
    {
        var root = KeyYaml.Root(yaml);
        var data = new MovieData();
        foreach (var (k, v) in root.Children)
        {
            data = KeyYaml.Text(k) switch
            {
                "length" => data with { Length = KeyYaml.Number(v) },
                "background" => data with { Background = Color.Hex(KeyYaml.Text(v)) },
                "camera" => Camera(data, KeyYaml.Mapping(v)),
                "layers" => data with { Layers = KeyYaml.Sequence(v).Children.Select(Layer).ToList() },
                "captions" => data with { Captions = KeyYaml.Sequence(v).Children.Select(Caption).ToList() },
                "sounds" => data with { Sounds = KeyYaml.Sequence(v).Children.Select(Sound).OrderBy(s => s.Time).ToList() },
                _ => throw KeyYaml.Fault(k, $"a movie has length, background, camera, layers, captions and sounds, not '{KeyYaml.Text(k)}'"),
            };
        }

        return data.Length > 0f ? data : throw new FormatException("line 1: a movie needs a length");
    }

    private static MovieData Camera(MovieData data, YamlDotNet.RepresentationModel.YamlMappingNode camera)
    {
        foreach (var (k, v) in camera.Children)
        {
            data = KeyYaml.Text(k) switch
            {
                "pan" => data with { Pan = KeyYaml.Track(v) },
                "zoom" => data with { Zoom = KeyYaml.Track(v) },
                _ => throw KeyYaml.Fault(k, "the camera has pan and zoom"),
            };
        }

        return data;
    }

    private static MovieLayer Layer(YamlDotNet.RepresentationModel.YamlNode node)
    {
        var layer = new MovieLayer();
        foreach (var (k, v) in KeyYaml.Mapping(node).Children)
        {
            layer = KeyYaml.Text(k) switch
            {
                "sprite" => layer with { Sprite = KeyYaml.Text(v) },
                "position" => layer with { Position = KeyYaml.Track(v) },
                "scale" => layer with { Scale = KeyYaml.Track(v) },
                "alpha" => layer with { Alpha = KeyYaml.Track(v) },
                _ => throw KeyYaml.Fault(k, "a layer has sprite, position, scale and alpha"),
            };
        }

        return layer.Sprite.Length > 0 ? layer : throw KeyYaml.Fault(node, "a layer needs a sprite");
    }

    private static MovieCaption Caption(YamlDotNet.RepresentationModel.YamlNode node)
    {
        var parts = KeyYaml.Sequence(node).Children;
        return parts.Count == 3
            ? new MovieCaption(KeyYaml.Number(parts[0]), KeyYaml.Number(parts[1]), KeyYaml.Text(parts[2]))
            : throw KeyYaml.Fault(node, "a caption is [start, end, text]");
    }

    private static MovieSound Sound(YamlDotNet.RepresentationModel.YamlNode node)
    {
        var parts = KeyYaml.Sequence(node).Children;
        return parts.Count is 2 or 3
            ? new MovieSound(KeyYaml.Number(parts[0]), KeyYaml.Text(parts[1]), parts.Count == 3 ? KeyYaml.Number(parts[2]) : 1f)
            : throw KeyYaml.Fault(node, "a sound is [time, clip] or [time, clip, volume]");
    }
}
