/*
 * Checks against the shipped regular font which characters have glyphs, how missing ones are
 * listed, and that a font file that does not exist is named in the error.
 */
using Xunit;

namespace Orosi.Stage.Tests.Text;

public class FontTests
{
    [Theory]
    [InlineData('a', true)]
    [InlineData('\uFEB3', true)]  // seen, initial
    [InlineData('\uFB58', true)]  // peh, initial
    [InlineData('\u06F7', true)]  // Persian seven
    [InlineData('\uE000', false)] // private use
    [InlineData('\u0E01', false)] // Thai
    public void KnowsWhichCharactersItCanDraw(char c, bool drawable)
    {
        using var font = FontFile.Regular();
        Assert.Equal(drawable, font.HasGlyph(c));
    }

    [Fact]
    public void MissingGlyphsListsEachOnceInOrderAndIgnoresWhatIsNeverDrawn()
    {
        using var font = FontFile.Regular();
        // The Thai letter occurs twice but is listed once, at its first place; the line break and
        // the non-joiner are skipped.
        Assert.Equal(['\u0E01', '\uE000'], font.MissingGlyphs("a\u0E01\n\u200C\uE000\u0E01b"));
    }

    [Fact]
    public void ReportsAMissingFileByItsPath()
    {
        var error = Assert.Throws<FileNotFoundException>(() => Font.FromFile("/nowhere/none.ttf"));
        Assert.Contains("/nowhere/none.ttf", error.Message, StringComparison.Ordinal);
    }
}
