/*
 * Loads each shipped picture board and checks the numbering that the other puzzle tests lean on,
 * without tapping anything. The sliding boards are read through puzzleManager4 and the swap boards
 * through puzzleManager5. In both, a tile's or slot's number must equal its place in the manager's
 * list, because layouts are saved and compared as those numbers.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.PicturePuzzles;

/// <summary>The shipped boards as the puzzles read them: numbers that are indices, enough slots, and open boxes.</summary>
public sealed class PictureBoardsTests
{
    [Theory]
    [InlineData("1-puzjabeja", 8)]
    [InlineData("3-puzjabeja", 14)]
    public void A_sliding_board_has_one_open_slot_more_than_tiles_each_named_by_its_index(string scene, int tiles)
    {
        using var rig = new ToolkitRig();
        rig.Load(scene);
        var puzzle = rig.Get<puzzleManager4>("Puzzle");

        Assert.Equal(tiles, puzzle.AllRealls.Count);
        Assert.Equal(tiles, puzzle.FindNeed);
        Assert.Equal(tiles + 1, puzzle.AllFakes.Count);
        Assert.All(puzzle.AllRealls.Select((t, i) => (t, i)), p =>
        {
            Assert.Equal(p.i, FakePicsjabeja.NumberOf(p.t.Owner));
            Assert.Equal(p.i, p.t.FinalNumber);
            Assert.Equal(4, p.t.AllDetections.Count);
        });
        Assert.All(puzzle.AllFakes.Select((s, j) => (s, j)), p =>
        {
            Assert.Equal(p.j, p.s.NameNumber);
            Assert.Equal(FakePicsjabeja.EmptyTag, p.s.Owner.Tag);
            Assert.True(p.s.Owner.Get<Collider>()!.Enabled);
        });
        // A start lists the slot of each tile. With 8 tiles, eight different numbers from 0 to 8
        // must appear, so one of the nine slots stays open; two tiles sharing a slot would bring
        // the count down to seven.
        Assert.All(puzzle.Pos, start => Assert.Equal(tiles, start.Numbers.Distinct().Count(n => n >= 0 && n <= tiles)));
    }

    [Theory]
    [InlineData("2-puzjabeja", 24)]
    [InlineData("4-puzjabeja", 15)]
    public void A_swap_board_numbers_its_tiles_and_slots_by_their_places_in_its_lists(string scene, int tiles)
    {
        using var rig = new ToolkitRig();
        rig.Load(scene);
        var puzzle = rig.Get<puzzleManager5>("Puzzle");

        Assert.Equal(tiles, puzzle.FindNeed);
        Assert.Equal(Enumerable.Range(0, tiles), puzzle.AllRealls.Select(t => t.NeedNumber));
        Assert.Equal(Enumerable.Range(0, puzzle.AllFakes.Count), puzzle.AllFakes.Select(s => s.MyNumber));
        // Slots may outnumber tiles here, so only the lower bound is checked; with fewer slots,
        // two tiles would have to share one.
        Assert.True(puzzle.AllFakes.Count >= tiles);
        Assert.All(puzzle.AllRealls, t => Assert.False(t.Owner.Child(0).ShownSelf));
    }
}
