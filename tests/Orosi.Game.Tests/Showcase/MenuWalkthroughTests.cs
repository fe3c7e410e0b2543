using Orosi.Commands;
using Orosi.Game.Tests.Commands;
using Orosi.Game.Tests.Inventory;

namespace Orosi.Game.Tests.Showcase;

/// <summary>
/// The shipped menu walkthrough from program start: the hall and the courtyard under the real in-game menu,
/// every part of the menu reached by pointer. Its own lines check that a taken item and the taken notebook
/// stay gone on a return, that a note read large takes the tap that puts it away, and that the astrolabe on
/// the bar can be tapped.
/// </summary>
[Collection(InGameMenuCollection.Name)]
public sealed class MenuWalkthroughTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "orosi-menu-walk-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_menu_walkthrough_plays_through_by_pointer()
    {
        var root = Path.GetDirectoryName(DemoContent.ContentFolder)!;
        var output = new StringWriter();
        var errors = new StringWriter();

        var code = ReplayCommand.Run(new ProgramOptions(data, DemoContent.ContentFolder), [Path.Combine(root, "walkthroughs", "menu.txt")], 0, null, false, output, errors);

        Assert.True(code == 0, errors.ToString());
        Assert.StartsWith("ok:", output.ToString(), StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
