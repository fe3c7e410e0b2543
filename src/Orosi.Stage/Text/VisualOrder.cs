namespace Orosi.Stage;

/// <summary>
/// Moves between the visual order a shaped line is stored in and the order it is read in. Each Arabic-script
/// character is a unit of its own; each run of anything else (Latin, digits, punctuation, with the spaces
/// inside it) is one unit read left to right. Spaces at the ends of such a run belong to the Persian around
/// it and are units of their own, so a Latin word that starts a wrapped line keeps its space on the inner side.
/// Units are read from the right, so reversing the units flips the two orders.
/// </summary>
internal static class VisualOrder
{
    /// <summary>Whether the character reads right to left as a unit of its own. Digits of any script read left to right.</summary>
    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFE')
        && c is not ((>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9'));

    /// <summary>
    /// Reorders <paramref name="items"/>, the characters of <paramref name="text"/> at those indices, from one order
    /// into the other. Reversing the units is its own inverse, so the same call serves both ways.
    /// </summary>
    public static void Flip(string text, ReadOnlySpan<int> items, Span<int> flipped)
    {
        var n = items.Length;
        var i = 0;
        while (i < n)
        {
            if (IsRightToLeft(text[items[i]]))
            {
                flipped[n - 1 - i] = items[i];
                i++;
                continue;
            }

            if (text[items[i]] == ' ')
            {
                flipped[n - 1 - i] = items[i];
                i++;
                continue;
            }

            // A left-to-right run ends before the spaces that close it.
            var runStart = i;
            var runEnd = i;
            while (i < n && !IsRightToLeft(text[items[i]]))
            {
                if (text[items[i]] != ' ')
                {
                    runEnd = i + 1;
                }

                i++;
            }

            items[runStart..runEnd].CopyTo(flipped[(n - runEnd)..]);
            i = runEnd;
        }
    }
}
