/*
 * Plays the eight-tile sliding picture through taps and scene time, and checks both the board on
 * screen and the progress keys behind it. Open writes a saved layout before the scene loads, then
 * runs 1.1 seconds so that the board is laid out and takes taps. In a layout, the index is the
 * tile and the value is the slot it lies in, and the one slot from 0 to 8 that is missing is the
 * open one. Tests that need the moment before or during the laying out load the scene themselves.
 */
using System.Numerics;
using Orosi.Game.Chapter3;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.PicturePuzzles;

/// <summary>The shipped hall portrait: eight tiles on a board of nine, home when tile i lies in slot i.</summary>
public sealed class SlidingPictureTests
{
    private const string Stem = "jabejayek";

    // Every tile home but the last, which waits in the corner beside its own open slot.
    private static readonly int[] OneToGo = [0, 1, 2, 3, 4, 5, 6, 8];

    /// <summary>
    /// A null layout leaves the stem key unset, so the scene treats the visit as the first and
    /// draws a start. With a layout, the stem is set to 1 and each tile's slot is written, so the
    /// board resumes from it. All keys must be given before Load.
    /// </summary>
    private static ToolkitRig Open(int[]? layout = null, params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        if (layout is not null)
        {
            rig.Given((Stem, 1));
            for (var i = 0; i < layout.Length; i++)
            {
                rig.Given((puzzleManager4.SlotKey(Stem, i), layout[i]));
            }
        }

        rig.Given(given);
        rig.Load("1-puzjabeja");
        rig.Seconds(1.1f);
        return rig;
    }

    private static puzzleManager4 Puzzle(ToolkitRig rig) => rig.Get<puzzleManager4>("Puzzle");

    private static Vector2 At(SceneObject o) => new(o.Position.X, o.Position.Y);

    /// <summary>
    /// Reads the layout back from progress in the form Open takes, slot by tile, so the two can be
    /// compared directly.
    /// </summary>
    private static int[] Saved(ToolkitRig rig) => [.. Enumerable.Range(0, 8).Select(i => rig.Progress.Int(puzzleManager4.SlotKey(Stem, i)))];

    [Fact]
    public void The_first_visit_lays_out_one_of_the_starts_and_saves_it_in_the_same_frame()
    {
        using var rig = new ToolkitRig();
        rig.Load("1-puzjabeja");
        var puzzle = Puzzle(rig);
        // Stops on the first frame in which the stem is set, so the checks below see whether
        // slots, positions and count were all written in that same frame.
        rig.Until(() => rig.Progress.Int(Stem) == 1, 2f);

        var saved = Saved(rig);
        Assert.Contains(puzzle.Pos, p => p.Numbers.SequenceEqual(saved));
        for (var i = 0; i < 8; i++)
        {
            Assert.Equal(At(puzzle.AllFakes[saved[i]].Owner), At(puzzle.AllRealls[i].Owner));
        }

        // The count is the number of tiles whose slot equals their own index, so a start that
        // happens to have a tile at home begins above zero.
        Assert.Equal(saved.Where((slot, i) => slot == i).Count(), puzzle.CurrentFind);
        Assert.True(orderingMenu.Instance(rig.Stage)!.InputIsFree);
    }

    [Theory]
    [InlineData(7, 7, true)] // beside the open slot: it slides in
    [InlineData(4, 7, true)] // above the open slot
    [InlineData(0, 1, false)] // two slots away: nothing happens
    public void A_tap_slides_a_tile_into_the_open_slot_beside_it_and_nowhere_else(int tile, int to, bool moves)
    {
        // Tiles 0 and 1 have changed places, so no slide here ends the puzzle.
        int[] layout = [1, 0, 2, 3, 4, 5, 6, 8];
        using var rig = Open(layout);
        var puzzle = Puzzle(rig);
        var piece = puzzle.AllRealls[tile].Owner;
        var from = At(piece);
        var target = At(puzzle.AllFakes[to].Owner);

        rig.Tap("Tiles/" + tile);
        // The new slot is saved on the tap itself, before the tile has moved. In the case that
        // must not move, tile 0 keeps its saved slot 1.
        Assert.Equal(moves ? to : layout[tile], rig.Progress.Int(puzzleManager4.SlotKey(Stem, tile)));
        if (!moves)
        {
            rig.Seconds(0.5f);
            Assert.Equal(from, At(piece));
            return;
        }

        // Five units a second: the blocker holds until the tile lands, and a second tap meanwhile is swallowed.
        var seconds = Vector2.Distance(from, target) / 5f;
        Assert.True(rig.Object("Blocker").ShownSelf);
        Assert.False(rig.Tappable("Tiles/0"));
        rig.Until(() => !rig.Object("Blocker").ShownSelf, 2f);
        Assert.Equal(target, At(piece));
        // The clock also holds the 1.1 seconds run by Open, so the landing is expected at 1.1 plus
        // distance over five, with some slack for frames and the tap.
        Assert.InRange(rig.Stage.Time.Now, 1.1 + seconds - 0.15, 1.1 + seconds + 0.2);
    }

    [Fact]
    public void Sliding_out_of_its_slot_lowers_the_count_and_back_in_raises_it()
    {
        using var rig = Open([0, 1, 2, 3, 4, 5, 6, 8]);
        var puzzle = Puzzle(rig);
        Assert.Equal(7, puzzle.CurrentFind);

        // Slot 7 is open, so tile 4 slides down into it and leaves home: 7 falls to 6 at once. The
        // second tap sends it back into slot 4, which it had just opened. Tile 7 still lies in
        // slot 8, so the puzzle does not end.
        rig.Tap("Tiles/4");
        Assert.Equal(6, puzzle.CurrentFind);
        // A tap while the blocker is shown would be swallowed, so the second one has to wait for
        // the landing.
        rig.Until(() => !rig.Object("Blocker").ShownSelf, 2f);
        rig.Tap("Tiles/4");
        Assert.Equal(7, puzzle.CurrentFind);
        Assert.Equal(0, rig.Progress.Int("jabeja1m3"));
    }

    [Fact]
    public void The_last_tile_home_makes_the_picture_whole_and_goes_back_to_the_hall()
    {
        using var rig = Open(OneToGo);
        rig.Tap("Tiles/7");

        Assert.Equal(1, rig.Progress.Int("jabeja1m3"));
        Assert.Contains("whole", rig.Heard.Played);
        rig.Seconds(0.6f);
        Assert.False(rig.Tappable("Tiles/3"));
        rig.Seconds(2f);
        Assert.Equal("7-villa hallm3", rig.Stage.SceneName);
    }

    [Fact]
    public void A_board_left_half_done_comes_back_as_it_was_left_and_counted()
    {
        int[] layout = [1, 0, 2, 3, 8, 5, 6, 7];
        using var rig = Open(layout);
        var puzzle = Puzzle(rig);

        for (var i = 0; i < 8; i++)
        {
            Assert.Equal(At(puzzle.AllFakes[layout[i]].Owner), At(puzzle.AllRealls[i].Owner));
        }

        // Tiles 2, 3, 5, 6 and 7 lie in their own slots; tiles 0, 1 and 4 do not.
        Assert.Equal(5, puzzle.CurrentFind);
        Assert.Equal(layout, Saved(rig));
    }

    [Fact]
    public void The_skip_shows_the_whole_picture_at_once_and_leaves_two_seconds_later_keeping_the_layout()
    {
        int[] layout = [1, 0, 2, 3, 8, 5, 6, 7];
        using var rig = Open(layout);
        var puzzle = Puzzle(rig);
        rig.Object("Skip").Show();
        rig.Seconds(0.1f);

        // The skip moves the tiles on screen to their solved positions, while the saved slots stay
        // as the player left them.
        Assert.All(puzzle.AllRealls, t => Assert.Equal(t.RealFirstPos, At(t.Owner)));
        Assert.Equal(1, rig.Progress.Int("jabeja1m3"));
        Assert.Equal(layout, Saved(rig));
        Assert.Equal("1-puzjabeja", rig.Stage.SceneName);
        rig.Seconds(2.5f);
        Assert.Equal("7-villa hallm3", rig.Stage.SceneName);
    }

    [Fact]
    public void A_solved_picture_goes_straight_back()
    {
        using var rig = new ToolkitRig();
        rig.Given(("jabeja1m3", 1));
        rig.Load("1-puzjabeja");
        rig.Seconds(0.7f);
        Assert.Equal("7-villa hallm3", rig.Stage.SceneName);
    }

    [Fact]
    public void A_tap_before_the_layout_is_laid_out_moves_nothing()
    {
        using var rig = new ToolkitRig();
        // The keys are written by hand because Open would run the 1.1 seconds in which the layout
        // is put down, and the tap has to come before that.
        rig.Given((Stem, 1));
        for (var i = 0; i < 8; i++)
        {
            rig.Given((puzzleManager4.SlotKey(Stem, i), OneToGo[i]));
        }

        rig.Load("1-puzjabeja");
        rig.Tap("Tiles/5");
        rig.Seconds(1.2f);

        Assert.Equal(OneToGo, Saved(rig));
        Assert.False(rig.Object("Blocker").ShownSelf);
        Assert.Equal(7, Puzzle(rig).CurrentFind);
    }
}
