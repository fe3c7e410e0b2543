using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;

namespace Orosi.Game.Tests.PlayerAids;

/// <summary>Every hint names the thing to look at, and still fits the scroll at the top of the screen.</summary>
public sealed class HintScrollTests
{
    [Theory]
    // A new player stood in the right room and still could not find these: the hint says where in it.
    [InlineData(0, "داشبورد")]
    [InlineData(11, "زیر پارچه‌ی سینیِ آشپزخانه")]
    [InlineData(19, "زیر هیزم حیاط")]
    [InlineData(22, "سینیِ آشپزخانه")]
    [InlineData(24, "روی کمدِ سرسرا")]
    public void A_hint_names_the_thing_to_look_at(int step, string thing) =>
        Assert.Contains(thing, File.ReadAllText(Path.Combine(ContentFolder.RepositoryContent(), "texts", "hints", $"{step}.txt")), StringComparison.Ordinal);

    [Fact]
    public void Every_hint_text_sets_in_two_lines_of_the_scroll()
    {
        // The scroll's text, as the hint button's template sets it: 24 pixels, 540 wide; two lines leave its rolls clear.
        var folder = Path.Combine(ContentFolder.RepositoryContent(), "texts", "hints");
        using var fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
        var tooLong = new List<string>();
        var files = Directory.GetFiles(folder, "*.txt");
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var text = File.ReadAllText(file).Trim();
            using var layout = new TextLayout(fonts.Regular, Fa.faConvert(text), new TextStyle { Size = 24, BoxWidth = 540 });
            if (layout.LineCount > 2)
            {
                tooLong.Add($"{Path.GetFileName(file)}: {layout.LineCount} lines");
            }
        }

        Assert.True(tooLong.Count == 0, string.Join("\n", tooLong));
    }
}
