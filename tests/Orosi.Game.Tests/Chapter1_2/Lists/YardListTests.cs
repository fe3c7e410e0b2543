/*
 * Drives the shipped "Yard List1 M2" room through a drag puzzle in a single rig, a wrong drop
 * first and the right one after it. The second drag relies on the piece being home and taking taps
 * again.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Lists;

/// <summary>The woodpile corner's torn drawing: its corner carried by pointer, dropped beside it and on it.</summary>
public sealed class YardListTests
{
    [Fact]
    public void The_torn_corner_dropped_anywhere_but_the_drawing_flies_home_and_finds_nothing_it_lands_on()
    {
        using var rig = new ToolkitRig().Load("Yard List1 M2");
        rig.Seconds(1.5f);
        var piece = rig.Object("drawing-piece");
        var home = new Vector2(piece.Position.X, piece.Position.Y);

        rig.Drag("drawing-piece", "bucket");
        rig.Stage.Step();
        Assert.Equal("", orderingMenu.Instance(rig.Stage)!.ItemNameCurr);
        // TakesTaps turning true tells that the flight has ended; the exact position comparison
        // below would fail on a piece still on its way.
        rig.Until(() => rig.Get<Picture>("drawing-piece").TakesTaps, 3f);

        Assert.Equal(home, new Vector2(piece.Position.X, piece.Position.Y));
        Assert.False(rig.Progress.Has("m2puzl4bucket"));
        Assert.False(rig.Object("Drop Catcher").Shown);

        rig.Drag("drawing-piece", "Drawing Gap");
        rig.Stage.Step();
        Assert.True(rig.Progress.Has("m2puzzlelisttablodon"));
        Assert.False(rig.Object("Drawing Gap").Shown);
        Assert.True(rig.Tappable("drawing-complete"));
    }
}
