using System.Globalization;
using System.Numerics;

namespace Orosi.Game.Presentation;

/// <summary>One caption of a subtitle track.</summary>
public sealed class Captions
{
    /// <summary>x the start, y the end, in seconds.</summary>
    public Vector2 range;

    /// <summary>The caption's text, shaped only when shown.</summary>
    public string Persian = "";

    /// <summary>Never filled.</summary>
    public string English = "";

    /// <summary>
    /// The captions of a track: one a line, "text;start;end", times with a point whatever the language;
    /// empty lines and lines of one blank are skipped, and so are lines without two times.
    /// </summary>
    public static List<Captions> Read(string track)
    {
        var found = new List<Captions>();
        foreach (var line in track.Split(["\r\n", "\n", "\r"], StringSplitOptions.None))
        {
            if (line.Length == 0 || line == " ")
            {
                continue;
            }

            var fields = line.Split(';');
            if (fields.Length >= 3 && Seconds(fields[1]) is { } start && Seconds(fields[2]) is { } end)
            {
                found.Add(new Captions { Persian = fields[0], range = new Vector2(start, end) });
            }
        }

        return found;
    }

    private static float? Seconds(string s) =>
        float.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
}
