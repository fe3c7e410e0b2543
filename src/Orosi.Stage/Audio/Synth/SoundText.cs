using System.Globalization;

namespace Orosi.Stage;

/// <summary>The line format recipes and scores share: words, <c>key=value</c> settings, <c>#</c> comments.</summary>
internal sealed class SoundText
{
    private readonly string _name;

    public SoundText(string name, string text)
    {
        _name = name;
        var lines = new List<Line>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var content = raw;
            var hash = content.IndexOf('#');
            if (hash >= 0)
            {
                content = content[..hash];
            }
            if (string.IsNullOrWhiteSpace(content))
            {
                continue;
            }
            var indented = content[0] is ' ' or '\t';
            lines.Add(new Line(number, indented, content.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)));
        }
        Lines = lines;
    }

    public IReadOnlyList<Line> Lines { get; }

    public SoundFormatException Error(int line, string problem) => new(_name, line, problem);

    public double Number(Line line, string word, string what)
    {
        if (!double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
        {
            throw Error(line.Number, $"{what} wants a number, not `{word}`");
        }
        return v;
    }

    /// <summary>The one value after the line's first word.</summary>
    public string Argument(Line line)
    {
        if (line.Words.Length != 2)
        {
            throw Error(line.Number, $"`{line.Words[0]}` takes one value");
        }
        return line.Words[1];
    }

    /// <summary>Settings whose values are words rather than numbers, and the words each takes.</summary>
    private static readonly Dictionary<string, string[]> WordValued = new()
    {
        ["wave"] = ["sine", "triangle", "saw", "square"],
        ["colour"] = ["white", "pink", "brown"],
        ["stroke"] = ["dom", "tak", "ka"],
        ["who"] = ["man", "woman", "child"],
    };

    /// <summary>The instrument named <paramref name="word"/>, or a mistake naming the nearest.</summary>
    public Instrument Instrument(Line line, string word) =>
        Orosi.Stage.Instrument.All.TryGetValue(word, out var found)
            ? found
            : throw Error(line.Number, $"unknown instrument `{word}`{Suggest(word, Orosi.Stage.Instrument.All.Keys)}");

    /// <summary>Reads <c>key=value</c> words, checking each key against <paramref name="known"/>.</summary>
    public void Settings(Line line, IEnumerable<string> words, IReadOnlyCollection<string> known, Dictionary<string, string> into)
    {
        foreach (var word in words)
        {
            var eq = word.IndexOf('=');
            if (eq <= 0 || eq == word.Length - 1)
            {
                throw Error(line.Number, $"expected key=value, found `{word}`");
            }
            var key = word[..eq];
            var value = word[(eq + 1)..];
            if (!known.Contains(key))
            {
                throw Error(line.Number, $"unknown setting `{key}`{Suggest(key, known)}");
            }
            if (WordValued.TryGetValue(key, out var choices))
            {
                if (!choices.Contains(value))
                {
                    throw Error(line.Number, $"{key} is one of {string.Join(", ", choices)}, not `{value}`{Suggest(value, choices)}");
                }
            }
            else
            {
                if (key == "pitch" && Mode.PitchOf(value) is { } hz)
                {
                    value = hz.ToString("R", CultureInfo.InvariantCulture);
                }
                Number(line, value, key);
            }
            into[key] = value;
        }
    }

    /// <summary><c>, did you mean `x`?</c> for the nearest of <paramref name="choices"/>, or nothing.</summary>
    public static string Suggest(string word, IEnumerable<string> choices)
    {
        // A word that begins with a choice, or is the start of one, is as near as a one-letter slip.
        var best = choices
            .Select(c => (c, d: word.StartsWith(c, StringComparison.Ordinal) || c.StartsWith(word, StringComparison.Ordinal) ? 1 : Distance(word, c)))
            .OrderBy(p => p.d).FirstOrDefault();
        return best.c is not null && best.d <= Math.Max(2, word.Length / 3) ? $", did you mean `{best.c}`?" : "";
    }

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diag = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var up = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diag + (a[i - 1] == b[j - 1] ? 0 : 1));
                diag = up;
            }
        }
        return row[b.Length];
    }

    /// <summary>
    /// Reads a header line both formats share (length, loop, silence, gain, reverb, seed) into
    /// <paramref name="piece"/>; false when the line is something else.
    /// </summary>
    public bool Header(Line line, Piece piece)
    {
        switch (line.Words[0])
        {
            case "length":
                piece.Length = Number(line, Argument(line), "length");
                return true;
            case "loop":
                piece.Loop = true;
                return true;
            case "silence":
                piece.Silence = true;
                return true;
            case "gain":
                piece.Gain = Number(line, Argument(line), "gain");
                return true;
            case "seed":
                piece.Seed = (ulong)Number(line, Argument(line), "seed");
                return true;
            case "reverb":
                if (line.Words.Length != 3 || line.Words[1] is not ("room" or "hall"))
                {
                    throw Error(line.Number, "write `reverb room AMOUNT` or `reverb hall AMOUNT`");
                }
                piece.Space = line.Words[1];
                piece.Wet = Number(line, line.Words[2], "reverb");
                return true;
            default:
                return false;
        }
    }

    /// <summary>A stable seed from the text itself, for pieces that name none.</summary>
    public static ulong Hash(string text)
    {
        var h = 14695981039346656037UL;
        foreach (var c in text)
        {
            h = (h ^ c) * 1099511628211UL;
        }
        return h;
    }

    /// <summary>One meaningful line: its number in the file, whether it was indented, its words.</summary>
    public sealed record Line(int Number, bool Indented, string[] Words);
}
