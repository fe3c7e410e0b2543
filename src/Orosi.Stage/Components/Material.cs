namespace Orosi.Stage;

/// <summary>
/// How a picture is painted: a named look (shader), a colour and named colour and number properties.
/// Materials are shared by reference: changing one changes every picture that uses it.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> numbers = new(StringComparer.Ordinal);

    /// <summary>
    /// The look, by name: "default", "silhouette" (flat in the colour), "additive" (black invisible), or
    /// "opacity N" with N from 0 (invisible) to 100, for fades that step through a list of looks.
    /// Other names draw as "default".
    /// </summary>
    public string Shader { get; set; } = "default";

    public Color Color { get; set; } = Color.White;

    /// <summary>A picture that replaces the picture's own, as a movie's surface does.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>A movie drawn into this material, if any.</summary>
    public object? Surface { get; set; }

    /// <summary>How opaque the look itself makes the picture: N/100 for "opacity N", else 1.</summary>
    internal float LookOpacity()
    {
        const string Prefix = "opacity ";
        var name = Shader.AsSpan();
        if (name.StartsWith(Prefix, StringComparison.Ordinal)
            && float.TryParse(name[Prefix.Length..], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var percent))
        {
            return Math.Clamp(percent / 100f, 0f, 1f);
        }

        return 1f;
    }

    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : name == "_Color" ? Color : Color.White;

    public void SetColor(string name, Color value)
    {
        if (name == "_Color")
        {
            Color = value;
        }

        colors[name] = value;
    }

    public float ReadFloat(string name) => numbers.TryGetValue(name, out var v) ? v : 0f;

    public void WriteFloat(string name, float value) => numbers[name] = value;

    public bool HasProperty(string name) => colors.ContainsKey(name) || numbers.ContainsKey(name);

    public Material Copy()
    {
        var m = new Material { Shader = Shader, Color = Color, Texture = Texture };
        foreach (var (k, v) in colors)
        {
            m.colors[k] = v;
        }

        foreach (var (k, v) in numbers)
        {
            m.numbers[k] = v;
        }

        return m;
    }
}
