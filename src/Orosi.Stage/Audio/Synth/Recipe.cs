/*
 * Turns recipe text into a Piece in two stages. Read first walks the lines, letting header lines
 * set the piece and gathering each layer's settings as text; then it expands layers into timed
 * events, settles the length and turns each event into a Voicing. The order matters, because the
 * loop check and loop periods compare events with the final length.
 */
namespace Orosi.Stage;

/// <summary>Reads a sound recipe: header lines, then layers of voices, each with its settings.</summary>
internal static class Recipe
{
    /// <summary>Settings every layer has, whatever its instrument.</summary>
    private static readonly string[] LayerKeys =
        ["at", "len", "repeat", "every", "vary", "gain", "pan", "attack", "release", "lowpass", "highpass", "pitch"];

    /// <summary>
    /// Feeds only the spelling hint for an unknown word; the header words themselves are recognised
    /// in SoundText.Header, so a new one must be added in both places.
    /// </summary>
    private static readonly string[] Directives = ["length", "loop", "silence", "gain", "reverb", "seed", "layer"];

    public static Piece Read(string name, string text, double? length = null)
    {
        var source = new SoundText(name, text);
        var piece = new Piece { Name = name, Seed = SoundText.Hash(text) };
        var layers = new List<(Instrument Instrument, Dictionary<string, string> Values, int Line)>();
        foreach (var line in source.Lines)
        {
            // An indented line adds to the latest layer, and a key given again replaces its
            // earlier value. Before the first layer, indentation is ignored.
            if (line.Indented && layers.Count > 0)
            {
                var (instrument, values, _) = layers[^1];
                source.Settings(line, line.Words, [.. LayerKeys, .. instrument.Keys], values);
                continue;
            }
            if (source.Header(line, piece))
            {
                continue;
            }
            if (line.Words[0] != "layer")
            {
                throw source.Error(line.Number, $"unknown word `{line.Words[0]}`{SoundText.Suggest(line.Words[0], Directives)}");
            }
            if (line.Words.Length < 2)
            {
                throw source.Error(line.Number, $"a layer names its instrument: {string.Join(", ", Instrument.All.Keys)}");
            }
            var kind = source.Instrument(line, line.Words[1]);
            var settings = new Dictionary<string, string>();
            source.Settings(line, line.Words.Skip(2), [.. LayerKeys, .. kind.Keys], settings);
            layers.Add((kind, settings, line.Number));
        }
        // Applied after all lines are read, so the caller's length wins over a `length` line.
        if (length is { } given)
        {
            piece.Length = given;
        }
        if (piece.Silence)
        {
            return piece.Length > 0 ? piece : throw source.Error(1, "a silent sound needs a `length`");
        }
        if (layers.Count == 0)
        {
            throw source.Error(1, "no layers; write at least one `layer`, or `silence`");
        }
        // The XOR keeps these draws apart from the renderer's, which start from the plain seed.
        var rng = new Rng(piece.Seed ^ 0x5EED);
        var events = new List<(Instrument, Settings, double At, double Held, int Line)>();
        foreach (var (instrument, values, lineNumber) in layers)
        {
            var s = new Settings(values);
            var at = s.Number("at", 0);
            var repeat = Math.Max(1, (int)s.Number("repeat", 1));
            // `len` wins, then the instrument's own ring; null means the layer lasts as long as
            // the piece.
            double? held = s.Has("len") ? s.Number("len", 0) : instrument.Ring?.Invoke(s);
            if (held is null && piece.Length <= 0)
            {
                throw source.Error(lineNumber, "this layer lasts as long as the sound: give the sound a `length`, or the layer a `len`");
            }
            // Repeats follow end to end by default: at=1 len=0.5 repeat=3 starts at 1, 1.5 and 2,
            // giving an unstated length of 2.5.
            var every = s.Number("every", held ?? 0);
            for (var i = 0; i < repeat; i++)
            {
                events.Add((instrument, s, at + i * every, held ?? Math.Max(0, piece.Length - at), lineNumber));
            }
        }
        if (piece.Length <= 0)
        {
            piece.Length = events.Max(e => e.At + e.Held);
        }
        if (piece.Loop && events.Any(e => e.At >= piece.Length))
        {
            throw source.Error(events.First(e => e.At >= piece.Length).Line, "this layer starts after the loop ends");
        }
        foreach (var (instrument, s, at, held, _) in events)
        {
            var vary = s.Number("vary", 0);
            // Each event makes three draws in this order, even when vary is 0, so reordering them
            // changes how existing recipes sound. With vary=0.2 the signed draw is scaled by 30
            // for pitch and by 0.004 seconds for the start.
            var hz = s.Number("pitch", instrument.DefaultHz) * Voices.Cents(vary * 150 * rng.Signed());
            var velocity = (float)(1 - vary * 0.5 * rng.Unit());
            var start = Math.Max(0, at + vary * 0.02 * rng.Signed());
            var period = piece.Loop && at <= 0 && held >= piece.Length - 1e-6 ? piece.Length : 0;
            var note = new Note(hz, held, velocity, s.Word("stroke", ""), period);
            piece.Voicings.Add(new Voicing(instrument, s, start, note));
        }
        return piece;
    }
}
