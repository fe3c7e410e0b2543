/*
 * Runs the GlyphsExist check over a small content folder built in the temp directory, with one
 * sign and one note line that the font cannot draw in full. The folder holds a copy of the real
 * font, a resource map, a scene and a text, and is deleted whether or not the assertions hold.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Text;

public class GlyphsExistTests
{
    [Fact]
    public void A_text_with_a_letter_the_font_lacks_is_named_with_its_file_and_line()
    {
        var root = Path.Combine(Path.GetTempPath(), "orosi-glyphs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "fonts"));
        Directory.CreateDirectory(Path.Combine(root, "scenes", "x"));
        Directory.CreateDirectory(Path.Combine(root, "texts"));
        // Five levels up from the build's output folder is the repository root, so this path
        // depends on the default bin layout.
        var repoFonts = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "content", "fonts", "Vazirmatn-Regular.ttf");
        File.Copy(repoFonts, Path.Combine(root, "fonts", "Vazirmatn-Regular.ttf"));
        File.WriteAllText(Path.Combine(root, "resources.yaml"), "Texts/: texts/\n");
        File.WriteAllText(Path.Combine(root, "scenes", "x", "x.yaml"), "scene: X\nobjects:\n  - name: Sign\n    Label: {Text: \"در باز است\"}\n  - name: Odd\n    Label: {Text: \"کلید 鍵\"}\n");
        File.WriteAllText(Path.Combine(root, "texts", "note.txt"), "یادداشت\nسلام ☃\n");
        try
        {
            var library = new ContentLibrary(root, new ContentOptions { Assemblies = [typeof(GlyphsExist).Assembly] });
            // Only messages about missing letters are counted, so other findings about this bare
            // folder cannot upset the total.
            var problems = library.Check([new GlyphsExist()]).Where(p => p.Message.Contains("no letter", StringComparison.Ordinal)).ToList();

            Assert.Equal(2, problems.Count);
            // The Odd label stands on the sixth line of the YAML written above, and U+9375 is its
            // one character outside the font.
            Assert.Contains(problems, p => p.Line == 6 && p.Message.Contains("U+9375", StringComparison.Ordinal));
            Assert.Contains(problems, p => p.File.EndsWith("note.txt", StringComparison.Ordinal) && p.Line == 2);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
