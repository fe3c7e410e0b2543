/*
 * Plays the shipped rose board through its roses, arrows and dots, and checks where the roses
 * stand and what is saved. Loaded gives the saved places before the board loads, and a test then
 * moves a rose, clicks an arrow or runs the skip order and lets time pass. Saved places count from
 * zero while dots are numbered from one, so a rose saved at 10 stands on dot 11.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Roses;

/// <summary>The rose board as the game ships it: seventeen dots to a row, ten nails, three roses.</summary>
public sealed class RoseBoardTests
{
    private const string Board = "Rose Puzzle M3";

    [Fact]
    public void A_first_visit_stands_the_roses_on_their_starting_dots_and_keeps_them()
    {
        using var rig = Loaded();
        Assert.Equal([10, 72, 152], rozesPuzzlecode.PlaceKeys.Select(rig.Progress.Int));
        Assert.Equal([11, 73, 153], Roses(rig).Select(r => r.CurrentPlace!.MyNumber));
        Assert.All(Roses(rig), r => Assert.Equal(r.CurrentPlace!.Owner.Position, r.Owner.Position));
    }

    /// <summary>
    /// Directions 0 and 1 go one dot on or back within a row, and 2 and 3 go seventeen back or on.
    /// Dot 17 ends the first row and 18 starts the second, so they are not neighbours. The last dot
    /// is 153, nine rows of seventeen, so 136 has one below it and 137 has none.
    /// </summary>
    [Theory]
    [InlineData("17", 0, null)]
    [InlineData("16", 0, "17")]
    [InlineData("18", 1, null)]
    [InlineData("1", 1, null)]
    [InlineData("1", 2, null)]
    [InlineData("35", 2, "18")]
    [InlineData("137", 3, null)]
    [InlineData("136", 3, "153")]
    public void Each_dot_knows_its_neighbours_up_to_the_boards_edges(string dot, int direction, string? neighbour)
    {
        using var rig = Loaded();
        Assert.Equal(neighbour, rig.Get<dotRoze>(dot).Toward(direction)?.Owner.Name);
    }

    [Fact]
    public void A_rose_slides_until_the_next_dot_is_taken_and_is_kept_where_it_stops()
    {
        using var rig = Loaded();
        var red = rig.Get<rozesPuzzlecode>("Red Rose");
        red.Move(3);
        // The rose's dot and its saved place change at once, four rows down from 11 to 79, while
        // the picture is still on its way. Until it arrives the rose takes no taps.
        Assert.Equal(79, red.CurrentPlace!.MyNumber);
        Assert.Equal(78, rig.Progress.Int("golrozredplace"));
        Assert.False(rig.Get<Picture>("Red Rose").TakesTaps);

        rig.Until(() => !red.IsMoving, 2f);
        Assert.Equal(red.CurrentPlace.Owner.Position, red.Owner.Position);
        Assert.True(rig.Get<Picture>("Red Rose").TakesTaps);
        Assert.False(rig.Get<dotRoze>("11").Blocked);
        Assert.True(rig.Get<dotRoze>("79").Blocked);

        // Up again it stops below the top edge, on the dot it started from.
        red.Move(2);
        Assert.Equal(11, red.CurrentPlace!.MyNumber);
    }

    /// <summary>
    /// In the second case the roses stand on 113, 114 and 130, so yellow closes red's right and
    /// white the dot below it. White is picked before red to show that a new pick takes away the
    /// former one's arrows and glow.
    /// </summary>
    [Theory]
    [InlineData(10, 72, 152, "Red Left, Red Down")]
    [InlineData(112, 113, 129, "")]
    public void A_picked_rose_shows_an_arrow_only_toward_a_free_dot_beside_it(int red, int yellow, int white, string arrows)
    {
        using var rig = Loaded(("golrozredplace", red), ("golrozyellowplace", yellow), ("golrozwhiteplace", white));
        rig.Get<rozesPuzzlecode>("White Rose").ActiveAll();
        rig.Get<rozesPuzzlecode>("Red Rose").ActiveAll();

        string[] all = ["Red Right", "Red Left", "Red Up", "Red Down", "White Right", "White Left", "White Up", "White Down"];
        Assert.Equal(arrows.Split(", ", StringSplitOptions.RemoveEmptyEntries).Order(), all.Where(a => rig.Object(a).ShownSelf).Order());
        Assert.True(rig.Object("Red Glow").ShownSelf);
        Assert.False(rig.Object("White Glow").ShownSelf);
    }

    [Fact]
    public void An_arrow_sends_its_rose_its_own_way()
    {
        using var rig = Loaded();
        rig.Get<rozesPuzzlecode>("Red Rose").ActiveAll();
        rig.Get<buttongolroz>("Red Left").Clicked();
        Assert.Equal(1, rig.Get<rozesPuzzlecode>("Red Rose").CurrentPlace!.MyNumber);
        Assert.False(rig.Object("Red Left").ShownSelf);
    }

    [Fact]
    public void The_last_rose_home_finishes_the_board_once_and_goes_back_to_the_path()
    {
        // These places are dots 111, 86 and 57, with only the white rose one slide from home.
        using var rig = Loaded(("golrozredplace", 110), ("golrozyellowplace", 85), ("golrozwhiteplace", 56));
        rig.Get<rozesPuzzlecode>("White Rose").Move(1);
        rig.Seconds(0.05f);
        Assert.Equal(1, rig.Progress.Int("golerozm3puz"));
        Assert.True(rig.Get<puzzlemanager6>("Board").finished);

        rig.Seconds(2.2f);
        Assert.Equal("Village Path M3", rig.Stage.SceneName);
    }

    [Fact]
    public void The_skip_flies_the_roses_home_without_keeping_their_places()
    {
        using var rig = Loaded();
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.Load, 2, rig.Get<puzzlemanager6>("Board"));
        // The roses now stand on their goals, in the same order as the board's list, but the saved
        // places are still the starting ones. Only the finished key is written.
        rig.Seconds(2.1f);
        Assert.Equal(puzzlemanager6.Goals, Roses(rig).Select(r => r.CurrentPlace!.MyNumber));
        Assert.Equal(1, rig.Progress.Int("golerozm3puz"));
        Assert.Equal([10, 72, 152], rozesPuzzlecode.PlaceKeys.Select(rig.Progress.Int));

        rig.Seconds(2.2f);
        Assert.Equal("Village Path M3", rig.Stage.SceneName);
    }

    [Fact]
    public void A_board_entered_done_goes_straight_back_to_the_path()
    {
        using var rig = Loaded(("golerozm3puz", 1));
        // The board stays up for a moment even when entered done: it is still there at 1.4 seconds
        // and left by 2.2.
        rig.Seconds(1.4f);
        Assert.Equal(Board, rig.Stage.SceneName);
        rig.Seconds(0.8f);
        Assert.Equal("Village Path M3", rig.Stage.SceneName);
    }

    private static IEnumerable<rozesPuzzlecode> Roses(ToolkitRig rig) => rig.Get<puzzlemanager6>("Board").AllRozes.Select(r => r!);

    /// <summary>
    /// The places must be given before Load, as the board stands its roses from them when it
    /// starts.
    /// </summary>
    private static ToolkitRig Loaded(params (string Key, object Value)[] keys) => new ToolkitRig().Given(keys).Load(Board);
}
