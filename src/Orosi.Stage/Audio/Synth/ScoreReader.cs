/*
 * Turns score text into a Piece whose voicings are timed notes. Read collects header values and
 * parts first, keeping the indented note lines unread, so tempo, mode and tonic may stand below
 * the parts that rely on them. Once those are checked, ReadNotes walks each part with its own beat
 * counter and appends to one shared list, in beats. Only after all parts are read is the piece's
 * length known, and then beats become seconds.
 */
namespace Orosi.Stage;

/// <summary>Reads a score: tempo, mode and tonic, then parts whose indented lines are notes.</summary>
internal static class ScoreReader
{
    /// <summary>
    /// The keys `step`, `octave` and `velocity` are used up in ReadNotes as notes are read; the
    /// others stay in the part's settings and reach the renderer with every note.
    /// </summary>
    private static readonly string[] PartKeys =
        ["gain", "pan", "attack", "release", "lowpass", "highpass", "step", "octave", "velocity"];

    /// <summary>
    /// Used only to suggest a spelling. The words are acted on in SoundText.Header and in the
    /// switch in Read, so a new one belongs here as well.
    /// </summary>
    private static readonly string[] Directives =
        ["tempo", "mode", "tonic", "beats", "part", "length", "loop", "silence", "gain", "reverb", "seed"];

    /// <summary>
    /// Notes holds the raw lines until the whole score is read; Line and Name serve the error for a
    /// part that runs too long.
    /// </summary>
    private sealed record Part(string Name, Instrument Instrument, Dictionary<string, string> Values, int Line, List<SoundText.Line> Notes);

    public static Piece Read(string name, string text)
    {
        var source = new SoundText(name, text);
        var piece = new Piece { Name = name, Seed = SoundText.Hash(text) };
        // Zero stands for "not given": tempo and tonic are refused below if still zero, while
        // beats then falls back to the longest part.
        double tempo = 0, beats = 0, tonic = 0;
        Mode? mode = null;
        var parts = new List<Part>();
        foreach (var line in source.Lines)
        {
            // Indented lines before the first part fall through and are read as ordinary
            // directives.
            if (line.Indented && parts.Count > 0)
            {
                parts[^1].Notes.Add(line);
                continue;
            }
            // Shared header words are tried first, so the switch below sees only what is
            // particular to scores.
            if (source.Header(line, piece))
            {
                continue;
            }
            switch (line.Words[0])
            {
                case "tempo":
                    tempo = source.Number(line, source.Argument(line), "tempo");
                    break;
                case "beats":
                    beats = source.Number(line, source.Argument(line), "beats");
                    break;
                case "mode":
                    var m = source.Argument(line);
                    mode = Mode.Find(m) ?? throw source.Error(line.Number, $"unknown mode `{m}`{SoundText.Suggest(m, Mode.All.Select(x => x.Name))}");
                    break;
                case "tonic":
                    var t = source.Argument(line);
                    tonic = Mode.PitchOf(t) ?? throw source.Error(line.Number, $"`{t}` is no pitch; write it like G3, Ek4 or Bb2");
                    break;
                case "part":
                    if (line.Words.Length < 3)
                    {
                        throw source.Error(line.Number, "write `part NAME INSTRUMENT settings…`");
                    }
                    var instrument = source.Instrument(line, line.Words[2]);
                    var values = new Dictionary<string, string>();
                    source.Settings(line, line.Words.Skip(3), [.. PartKeys, .. instrument.Keys], values);
                    parts.Add(new Part(line.Words[1], instrument, values, line.Number, []));
                    break;
                default:
                    throw source.Error(line.Number, $"unknown word `{line.Words[0]}`{SoundText.Suggest(line.Words[0], Directives)}");
            }
        }
        // Silence is settled before the other checks, so a silent score needs neither tempo, mode
        // nor parts, only a length.
        if (piece.Silence)
        {
            return piece.Length > 0 ? piece : throw source.Error(1, "a silent piece needs a `length` in seconds");
        }
        if (tempo <= 0)
        {
            throw source.Error(1, "a score needs a `tempo` in beats a minute");
        }
        if (mode is null || tonic <= 0)
        {
            throw source.Error(1, "a score needs a `mode` and a `tonic`");
        }
        if (parts.Count == 0)
        {
            throw source.Error(1, "no parts; write at least one `part`");
        }
        // At tempo 120 a beat lasts 0.5 seconds.
        var beatSeconds = 60 / tempo;
        var longest = 0.0;
        var notes = new List<(Part Part, double Beat, double Beats, double Hz, float Velocity, string Stroke)>();
        foreach (var part in parts)
        {
            var end = ReadNotes(source, part, mode, tonic, notes);
            // The small allowance absorbs rounding from adding up fractional steps. A part shorter
            // than `beats` is accepted and simply ends early.
            if (beats > 0 && end > beats + 1e-9)
            {
                throw source.Error(part.Line, $"part `{part.Name}` runs {end:0.##} beats, past the piece's {beats:0.##}");
            }
            longest = Math.Max(longest, end);
        }
        // This replaces any `length` line, so a sounding score is timed by its beats alone: 16
        // beats at tempo 120 make 8 seconds.
        piece.Length = (beats > 0 ? beats : longest) * beatSeconds;
        foreach (var (part, beat, length, hz, velocity, stroke) in notes)
        {
            var seconds = length * beatSeconds;
            var start = beat * beatSeconds;
            // Non-zero only for a note that fills the whole loop from its start; the 1e-6 forgives
            // rounding in the conversion to seconds.
            var period = piece.Loop && start <= 0 && seconds >= piece.Length - 1e-6 ? piece.Length : 0;
            var note = new Note(hz, seconds, velocity, stroke, period);
            piece.Voicings.Add(new Voicing(part.Instrument, new Settings(part.Values), start, note));
        }
        return piece;
    }

    /// <summary>Adds a part's notes; returns the beat it ends on.</summary>
    private static double ReadNotes(SoundText source, Part part, Mode mode, double tonic,
        List<(Part, double, double, double, float, string)> into)
    {
        // The beat counter runs on across line ends, so breaking a part over several lines does
        // not change its timing. A part with no notes returns 0.
        var s = new Settings(part.Values);
        var step = s.Number("step", 1);
        var octave = (int)s.Number("octave", 0);
        var normal = (float)s.Number("velocity", 0.75);
        var drum = part.Instrument.Name == "drum";
        var beat = 0.0;
        // Index into the shared list of the note that `-` may lengthen, or -1 for none. Starting
        // at -1 keeps a leading `-` from stretching the last note of the part before.
        var lastNote = -1;
        foreach (var line in part.Notes)
        {
            foreach (var word in line.Words)
            {
                // Bar lines are skipped without being counted or checked against the beat.
                if (word == "|")
                {
                    continue;
                }
                var token = word;
                var length = step;
                var colon = token.IndexOf(':');
                if (colon >= 0)
                {
                    // The number multiplies the step instead of replacing it: with step=0.5, `3:2`
                    // lasts one beat.
                    length = source.Number(line, token[(colon + 1)..], "a note's length") * step;
                    token = token[..colon];
                }
                // With step 1, `1 - -` is one note of three beats. After a rest, or at the start,
                // there is nothing to hold and the time just passes in silence.
                if (token == "-")
                {
                    // Holds the note before for one more step.
                    if (lastNote >= 0)
                    {
                        var n = into[lastNote];
                        // The tuple is a value, so the changed copy must be written back; Item3 is
                        // the length in beats.
                        into[lastNote] = n with { Item3 = n.Item3 + length };
                    }
                    beat += length;
                    continue;
                }
                if (token == "r")
                {
                    // A rest ends the hold, so a later `-` cannot reach back over it.
                    lastNote = -1;
                    beat += length;
                    continue;
                }
                var velocity = normal;
                // An accent adds 0.25, capped at 1, so the default 0.75 becomes 1. The mark is
                // stripped after the `-` and `r` tests, so `>-` and `>r` are refused as notes.
                if (token.StartsWith('>'))
                {
                    velocity = Math.Min(1f, normal + 0.25f);
                    token = token[1..];
                }
                if (drum)
                {
                    var stroke = token switch
                    {
                        "d" => "dom",
                        "t" => "tak",
                        "k" => "ka",
                        _ => throw source.Error(line.Number, $"`{word}` is no drum stroke; write d (dom), t (tak), k (ka), r or -"),
                    };
                    // Drums ignore mode and tonic; `octave` shifts the instrument's own pitch,
                    // with 1 doubling it and -1 halving it.
                    into.Add((part, beat, length, part.Instrument.DefaultHz * Math.Pow(2, octave), velocity, stroke));
                }
                else
                {
                    // The empty test comes first because a word such as `:2` or `>` leaves nothing
                    // to index.
                    if (token.Length == 0 || token[0] is < '1' or > '7' || token.Skip(1).Any(c => c is not ('\'' or ',')))
                    {
                        throw source.Error(line.Number, $"`{word}` is no note; write a degree 1–7 with ' or , for octaves, then :beats");
                    }
                    // Marks add to the part's octave: with octave=1, `5''` gives 3 and `5,` gives
                    // 0.
                    var up = octave + token.Count(c => c == '\'') - token.Count(c => c == ',');
                    into.Add((part, beat, length, mode.Frequency(tonic, token[0] - '0', up), velocity, ""));
                }
                lastNote = into.Count - 1;
                beat += length;
            }
        }
        return beat;
    }
}
