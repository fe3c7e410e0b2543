using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

[Collection(ShellRoomsCollection.Name)]
public class SceneChangeTests
{
    [Fact]
    public void The_first_facade_makes_the_menu_and_the_scene_records_itself()
    {
        var stage = ShellRooms.Start();

        var menu = stage.Menu();
        Assert.Same(menu, stage.FindFirst<clickableObject>()!.MenuOrder);
        Assert.All(stage.FindAll<clickableObject>(), f => Assert.Same(menu, f.MenuOrder));
        Assert.False(menu.IsPc);
        Assert.Equal("Shell Hall", new Progress(stage.Prefs).Text("LastScene"));
        Assert.Empty(stage.Faults);
    }
}
