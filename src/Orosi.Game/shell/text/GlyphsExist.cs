using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// Every text the game can show — written in a scene or template, or kept in a text file — must be drawable
/// in the game's font once it is shaped: no letter form may be missing.
/// </summary>
public sealed class GlyphsExist : IContentRule
{
    public void Check(ContentReview review)
    {
        var fonts = Path.Combine(review.Library.Root, "fonts");
        var regular = Path.Combine(fonts, "Vazirmatn-Regular.ttf");
        if (!Directory.Exists(fonts))
        {
            return; // content without fonts draws no text of its own
        }

        if (!File.Exists(regular))
        {
            review.Report(regular, 1, "the game's font is missing");
            return;
        }

        using var font = Stage.Font.FromFile(regular);
        foreach (var o in review.AllObjects)
        {
            foreach (var c in o.Components)
            {
                foreach (var f in c.Fields)
                {
                    if (f.Constant is string text && text.Length > 0)
                    {
                        Check(review, font, text, f.File, f.Line);
                    }
                }
            }
        }

        var texts = Path.Combine(review.Library.Root, "texts");
        if (!Directory.Exists(texts))
        {
            return;
        }

        foreach (var file in Directory.EnumerateFiles(texts, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var lines = ContentText.Read(file).Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                Check(review, font, lines[i].TrimEnd('\r'), Path.GetRelativePath(review.Library.Root, file), i + 1);
            }
        }
    }

    private static void Check(ContentReview review, Stage.Font font, string text, string file, int line)
    {
        var missing = font.MissingGlyphs(Fa.faConvert(text));
        if (missing.Count > 0)
        {
            var names = string.Join(", ", missing.Select(c => $"U+{(int)c:X4} '{c}'"));
            review.Report(file, line, $"the font has no letter for {names}");
        }
    }
}
