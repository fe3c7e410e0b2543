namespace Orosi.Stage;

/// <summary>One sounding event: an instrument, its settings and when it starts.</summary>
internal sealed record Voicing(Instrument Instrument, Settings Settings, double Start, Note Note);

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Hz">Pitch; instruments without pitch read it as a tone colour.</param>
/// <param name="Seconds">How long the note is held; the release follows.</param>
/// <param name="Velocity">0..1.</param>
/// <param name="Stroke">A drum stroke, or empty.</param>
/// <param name="Period">The loop's length when the note spans a whole loop, else 0, so slow wander meets itself.</param>
internal readonly record struct Note(double Hz, double Seconds, float Velocity, string Stroke, double Period);

/// <summary>The key=value settings written on a layer or a part.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, string> _values;

    public Settings(Dictionary<string, string> values) => _values = values;

    public static readonly Settings Empty = new([]);

    public IEnumerable<string> Keys => _values.Keys;

    public double Number(string key, double fallback) =>
        _values.TryGetValue(key, out var v) ? double.Parse(v, System.Globalization.CultureInfo.InvariantCulture) : fallback;

    public string Word(string key, string fallback) => _values.TryGetValue(key, out var v) ? v : fallback;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>These settings with <paramref name="over"/> laid on top.</summary>
    public Settings With(Settings over)
    {
        var merged = new Dictionary<string, string>(_values);
        foreach (var (k, v) in over._values)
        {
            merged[k] = v;
        }
        return new Settings(merged);
    }
}
