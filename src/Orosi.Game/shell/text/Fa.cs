using System.Buffers;
using System.Collections.Frozen;

namespace Orosi.Game.Shell;

/// <summary>The Persian shaper: turns logical Persian text into the visual-order presentation forms a label draws.</summary>
public static class Fa
{
    // One letter's four shapes (isolated, final, initial, medial) and whether it joins the letter after it.
    private readonly record struct Letter(char Isolated, char Final, char Initial, char Medial, bool JoinsForward)
    {
        public char Form(bool joinedFromPrevious, bool joinedFromNext) =>
            (joinedFromPrevious, joinedFromNext) switch
            {
                (false, false) => Isolated,
                (true, false) => Final,
                (false, true) => Initial,
                _ => Medial,
            };
    }

    private static readonly FrozenDictionary<char, Letter> Letters = BuildLetters();

    /// <summary>Shapes logical Persian text into the visual-order presentation forms a label draws left to right.</summary>
    /// <remarks>
    /// Each line's letters take the forms their neighbours call for and the line is mirrored, runs of Latin
    /// letters and digits keeping their own order; blanks and punctuation read with the line, so a full stop
    /// stays at the end of its sentence and brackets and guillemets still enclose what they enclose. Lines come
    /// back joined by a single line feed; carriage returns are dropped.
    /// </remarks>
    public static string faConvert(string text)
    {
        if (text.Length == 0)
        {
            return string.Empty;
        }

        char[]? rented = null;
        var output = text.Length <= 256 ? stackalloc char[text.Length] : (rented = ArrayPool<char>.Shared.Rent(text.Length));
        var written = 0;
        var start = 0;
        while (start < text.Length)
        {
            var rest = text.AsSpan(start);
            var breakAt = rest.IndexOfAny('\r', '\n');
            var line = breakAt < 0 ? rest : rest[..breakAt];
            if (start > 0)
            {
                output[written++] = '\n';
            }

            ShapeLine(line, output.Slice(written, line.Length));
            written += line.Length;
            if (breakAt < 0)
            {
                break;
            }

            start += breakAt + 1;
            if (rest[breakAt] == '\r' && start < text.Length && text[start] == '\n')
            {
                start++;
            }
        }

        var result = new string(output[..written]);
        if (rented is not null)
        {
            ArrayPool<char>.Shared.Return(rented);
        }

        return result;
    }

    /// <summary>A whole number in Persian digits, in logical order, ready to be written into a line before it is shaped.</summary>
    public static string Digits(int number)
    {
        var latin = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.Create(latin.Length, latin, static (span, s) =>
        {
            for (var i = 0; i < s.Length; i++)
            {
                span[i] = s[i] is >= '0' and <= '9' ? (char)('\u06F0' + (s[i] - '0')) : s[i];
            }
        });
    }

    // Writes one line, shaped and mirrored: each Persian character is a unit of its own at the mirrored place.
    // Between them, a run of other characters keeps the reading order of its Latin letters and digits, while the
    // blanks and punctuation on either side of those, or a run that has none, read right to left with the line,
    // brackets turned to face the way they now open. A line with no Persian in it comes back as it was.
    private static void ShapeLine(ReadOnlySpan<char> line, Span<char> output)
    {
        var n = line.Length;
        if (!ContainsPersianUnit(line))
        {
            line.CopyTo(output);
            return;
        }

        var i = 0;
        while (i < n)
        {
            if (IsPersianUnit(line[i]))
            {
                var previous = i > 0 ? line[i - 1] : '\0';
                var next = i < n - 1 ? line[i + 1] : '\0';
                output[n - 1 - i] = Shape(previous, line[i], next);
                i++;
                continue;
            }

            var runStart = i;
            while (i < n && !IsPersianUnit(line[i]))
            {
                i++;
            }

            WriteRun(line[runStart..i], output[(n - i)..(n - runStart)]);
        }
    }

    // A run between Persian units, written into its mirrored place: the core from its first to its last
    // left-to-right character keeps its order; the neutral characters before and after it are mirrored one by one.
    private static void WriteRun(ReadOnlySpan<char> run, Span<char> place)
    {
        var first = -1;
        var last = -1;
        for (var k = 0; k < run.Length; k++)
        {
            if (IsLeftToRight(run[k]))
            {
                first = first < 0 ? k : first;
                last = k;
            }
        }

        var m = run.Length;
        if (first < 0)
        {
            for (var k = 0; k < m; k++)
            {
                place[m - 1 - k] = Mirrored(run[k]);
            }

            return;
        }

        for (var k = 0; k < first; k++)
        {
            place[m - 1 - k] = Mirrored(run[k]);
        }

        run[first..(last + 1)].CopyTo(place[(m - 1 - last)..]);
        for (var k = last + 1; k < m; k++)
        {
            place[m - 1 - k] = Mirrored(run[k]);
        }
    }

    private static bool ContainsPersianUnit(ReadOnlySpan<char> line)
    {
        foreach (var c in line)
        {
            if (IsPersianUnit(c))
            {
                return true;
            }
        }

        return false;
    }

    // Letters and digits that read left to right inside a Persian line; digits of the Persian range count too.
    private static bool IsLeftToRight(char c) => char.IsLetterOrDigit(c) || IsPersianDigit(c);

    private static char Mirrored(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => c,
    };

    // Persian and Arabic-Indic digits travel with the run around them, as ASCII digits do, so numbers keep their order.
    private static bool IsPersianUnit(char c) => IsFarsi(c) && !IsPersianDigit(c);

    private static bool IsFarsi(char c) => c is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    private static bool IsPersianDigit(char c) => c is (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9');

    // The form of current between its raw neighbours; a character that is no letter of the table passes unchanged.
    private static char Shape(char previous, char current, char next)
    {
        if (!Letters.TryGetValue(current, out var letter))
        {
            return current;
        }

        var joinedFromPrevious = Letters.TryGetValue(previous, out var before) && before.JoinsForward;
        var joinedFromNext = Letters.ContainsKey(next);
        return letter.Form(joinedFromPrevious, joinedFromNext);
    }

    private static FrozenDictionary<char, Letter> BuildLetters()
    {
        // Base letter, its isolated presentation form, and whether it joins forward. Every letter's final,
        // initial and medial forms follow its isolated form in the presentation blocks; a letter that joins
        // only backward has just isolated and final, which stand in for initial and medial.
        (char Base, char Isolated, bool Dual)[] persian =
        [
            ('\u0627', '\uFE8D', false), // alef
            ('\u0628', '\uFE8F', true),  // beh
            ('\u067E', '\uFB56', true),  // peh
            ('\u062A', '\uFE95', true),  // teh
            ('\u062B', '\uFE99', true),  // theh
            ('\u062C', '\uFE9D', true),  // jeem
            ('\u0686', '\uFB7A', true),  // tcheh
            ('\u062D', '\uFEA1', true),  // hah
            ('\u062E', '\uFEA5', true),  // khah
            ('\u062F', '\uFEA9', false), // dal
            ('\u0630', '\uFEAB', false), // thal
            ('\u0631', '\uFEAD', false), // reh
            ('\u0632', '\uFEAF', false), // zain
            ('\u0698', '\uFB8A', false), // jeh
            ('\u0633', '\uFEB1', true),  // seen
            ('\u0634', '\uFEB5', true),  // sheen
            ('\u0635', '\uFEB9', true),  // sad
            ('\u0636', '\uFEBD', true),  // dad
            ('\u0637', '\uFEC1', true),  // tah
            ('\u0638', '\uFEC5', true),  // zah
            ('\u0639', '\uFEC9', true),  // ain
            ('\u063A', '\uFECD', true),  // ghain
            ('\u0641', '\uFED1', true),  // feh
            ('\u0642', '\uFED5', true),  // qaf
            ('\u06A9', '\uFB8E', true),  // keheh
            ('\u06AF', '\uFB92', true),  // gaf
            ('\u0644', '\uFEDD', true),  // lam
            ('\u0645', '\uFEE1', true),  // meem
            ('\u0646', '\uFEE5', true),  // noon
            ('\u0648', '\uFEED', false), // waw
            ('\u0647', '\uFEE9', true),  // heh
            ('\u06CC', '\uFBFC', true),  // farsi yeh
            ('\u0622', '\uFE81', false), // alef with madda above
        ];

        // Arabic letters: alone they take their isolated presentation form rather than staying base letters.
        (char Base, char Isolated, bool Dual)[] arabic =
        [
            ('\u064A', '\uFEF1', true),  // yeh
            ('\u0629', '\uFE93', false), // teh marbuta
            ('\u0649', '\uFEEF', false), // alef maksura
            ('\u0624', '\uFE85', false), // waw with hamza above
            ('\u0623', '\uFE83', false), // alef with hamza above
            ('\u0625', '\uFE87', false), // alef with hamza below
            ('\u0643', '\uFED9', true),  // kaf
            ('\u0626', '\uFE89', true),  // yeh with hamza above
        ];

        var letters = new Dictionary<char, Letter>();
        foreach (var (row, keepsBase) in persian.Select(r => (r, true)).Concat(arabic.Select(r => (r, false))))
        {
            var final = (char)(row.Isolated + 1);
            var initial = row.Dual ? (char)(row.Isolated + 2) : row.Isolated;
            var medial = row.Dual ? (char)(row.Isolated + 3) : final;
            var shapes = new Letter(row.Isolated, final, initial, medial, row.Dual);
            letters[row.Isolated] = shapes;
            letters[row.Base] = keepsBase ? shapes with { Isolated = row.Base } : shapes;
        }

        return letters.ToFrozenDictionary();
    }
}
