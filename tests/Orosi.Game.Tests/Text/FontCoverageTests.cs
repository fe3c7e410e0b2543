/*
 * Checks that both shipped font weights have a glyph for the characters the shaper can put out, by
 * converting one broad sample text and asking each font what it lacks.
 */
using Orosi.Game.Shell;
using Orosi.Stage;
using Xunit;

namespace Orosi.Game.Tests.Text;

public class FontCoverageTests
{
    // Every letter alone, at a word's start, inside and at its end, plus the Latin, digits and punctuation writers use.
    private static string EverythingTheShaperEmits()
    {
        const string letters = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهیآيةىؤأإكئ";
        // Beh joins on both sides, so placing it after, around and before a letter draws out that
        // letter's initial, medial and final forms where it has them.
        var words = letters.Select(c => $"{c} {c}ب ب{c}ب ب{c}");
        // These forms can pass through the shaper as typed, while a plain beh standing alone stays
        // U+0628, so the letter list does not bring them all in.
        var isolatedForms = "\uFE8D \uFE8F \uFB56 \uFB7A \uFBFC \uFEF1";
        var others = "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789 ۰۱۲۳۴۵۶۷۸۹ ٠١٢٣٤٥٦٧٨٩ .,;:!?'\"()[]-–—«»،؛؟٪ ء\u200C";
        return Fa.faConvert(string.Join(' ', words) + " " + isolatedForms + " " + others);
    }

    [Theory]
    [InlineData("Vazirmatn-Regular.ttf")]
    [InlineData("Vazirmatn-Bold.ttf")]
    public void ShippedFontsDrawEveryFormTheShaperEmits(string file)
    {
        using var font = Font.FromFile(FontFile.Path(file));
        var missing = font.MissingGlyphs(EverythingTheShaperEmits());
        Assert.True(missing.Count == 0, "missing: " + string.Join(' ', missing.Select(c => ((int)c).ToString("X4"))));
    }
}
