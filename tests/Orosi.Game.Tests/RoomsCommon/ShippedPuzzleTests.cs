/*
 * Two sample scenes from the shipped content are loaded without any fixture files and played by
 * tapping. The pantry test follows its finds through the progress keys to the change of room, and
 * the pairs test waits for the veil and then opens one matching pair read from the deal.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The shipped sample puzzles, built from the toolkit's templates under the shipped in-game menu, played by pointer.</summary>
public sealed class ShippedPuzzleTests
{
    [Fact]
    public void Every_find_by_pointer_solves_the_pantry_and_returns_to_its_room()
    {
        using var rig = new ToolkitRig().Load("Sample Pantry List");
        rig.Seconds(1.2f);
        string[] finds = ["honey", "ginger", "sun-01", "sun-02", "sun-03"];
        foreach (var find in finds)
        {
            rig.Tap(find);
        }

        // Each find is recorded under a key made of a fixed prefix and the name of the tapped
        // object.
        Assert.All(finds, f => Assert.True(rig.Progress.Has("samplelist" + f)));
        rig.Until(() => rig.Progress.Has("samplePantryList") && rig.Progress.Has("Hint12"), 4f);
        Assert.All(new[] { "Honey Line", "Ginger Line", "Sun Line" }, l => Assert.True(rig.Get<needPuzleItem>(l).Completed));
        rig.Until(() => rig.Stage.SceneName == "Sample Storeroom", 3f);
    }

    [Fact]
    public void The_shipped_board_lifts_its_veil_and_keeps_a_pair_turned_by_pointer_open()
    {
        using var rig = new ToolkitRig().Load("Sample Pairs");
        // Card 0 must refuse taps while the veil is up, or the wait that follows would prove
        // nothing.
        Assert.False(rig.Tappable("0"));
        rig.Until(() => rig.Tappable("0"), 3.5f);
        var board = rig.Get<puzzlemanager3>("Board");
        var twin = Enumerable.Range(1, 23).First(c => board.ChoosenNumber[c] == board.ChoosenNumber[0]);

        rig.Tap("0");
        rig.Tap(twin.ToString(System.Globalization.CultureInfo.InvariantCulture));
        rig.Seconds(1.5f);

        Assert.Equal(1, board.FoundCounter);
        Assert.Equal(board.PicsSperites[board.ChoosenNumber[0]].Name, board.Pics[twin].Sprite?.Name);
    }
}
