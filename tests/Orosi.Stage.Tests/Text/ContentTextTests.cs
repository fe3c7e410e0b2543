/*
 * Checks that byte order marks are removed wherever they stand, from strings and from files.
 */
using Xunit;

namespace Orosi.Stage.Tests.Text;

public class ContentTextTests
{
    [Theory]
    [InlineData("\uFEFFسلام", "سلام")]
    [InlineData("یک\n\uFEFFدو", "یک\nدو")]
    [InlineData("no marks", "no marks")]
    public void CleanStripsByteOrderMarks(string raw, string clean) => Assert.Equal(clean, ContentText.Clean(raw));

    [Fact]
    public void ReadStripsTheEditorsMarkAndAnyInside()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Two marks in a row, one as raw bytes and one as text, so stripping only the first
            // fails.
            File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "\uFEFFدر"u8.ToArray()]);
            Assert.Equal("در", ContentText.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
