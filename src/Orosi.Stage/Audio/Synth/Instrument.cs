namespace Orosi.Stage;

/// <summary>
/// A voice the synthesiser can play. It renders the raw sound of one note into a buffer of the length
/// it is given; the layer around it adds the envelope, filters, level and pan.
/// </summary>
internal sealed class Instrument
{
    public delegate void RenderNote(Span<float> into, in Note note, Settings s, ref Rng rng);

    private Instrument(string name, string[] keys, double attack, double release, double hz, Func<Settings, double>? ring, RenderNote render)
    {
        Name = name;
        Keys = keys;
        Attack = attack;
        Release = release;
        DefaultHz = hz;
        Ring = ring;
        Render = render;
    }

    public string Name { get; }

    /// <summary>The settings this instrument reads beyond the ones every layer has.</summary>
    public string[] Keys { get; }

    public double Attack { get; }

    public double Release { get; }

    public double DefaultHz { get; }

    /// <summary>For struck and plucked things, how long a note rings when nobody says how long it is held.</summary>
    public Func<Settings, double>? Ring { get; }

    public RenderNote Render { get; }

    public static readonly IReadOnlyDictionary<string, Instrument> All = new[]
    {
        new Instrument("tone", ["wave", "glide", "vib", "rate"], 0.005, 0.05, 440, null, Voices.Tone),
        new Instrument("noise", ["colour", "band", "q", "sweep", "wander", "depth"], 0.01, 0.05, 1000, null, Voices.Noise),
        new Instrument("pluck", ["bright", "decay", "body"], 0, 0.3, 220, s => s.Number("decay", 1.6), Voices.Pluck),
        new Instrument("strike", ["decay", "shimmer", "hardness", "ring"], 0, 2.0, 440, s => s.Number("decay", 2.5), Voices.Strike),
        new Instrument("flute", ["breath", "wander", "vib"], 0.07, 0.12, 440, null, Voices.Flute),
        new Instrument("drum", ["stroke", "decay", "jingle"], 0, 0.4, 90, s => s.Number("decay", 0.4), Voices.Drum),
        new Instrument("drone", ["detune", "fifth", "bright", "wander"], 0.8, 1.0, 110, null, Voices.Drone),
        new Instrument("crackle", ["rate", "hiss", "band"], 0.01, 0.05, 2500, null, Voices.Crackle),
        new Instrument("creak", ["wander", "body", "jitter", "glide"], 0.03, 0.06, 40, null, Voices.Creak),
        new Instrument("murmur", ["who", "breath", "syllable"], 0.02, 0.08, 0, null, Voices.Murmur),
    }.ToDictionary(i => i.Name);
}
