/*
 * Plays the fifteen-tile swap-and-turn picture on its shipped scene. Each tile has a saved slot
 * and a saved quarter turn, and it counts as found only when the slot is its own index and the
 * turn is 0. Open writes both sets of keys before loading, then waits until the board is ready.
 * The tests then tap tiles and the turn button, checking that progress and the count change at
 * once while the blocker covers the movement that follows.
 */
using System.Numerics;
using Orosi.Game.Chapter3;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.PicturePuzzles;

/// <summary>The shipped painting of the field: fifteen tiles on fifteen slots, each home in its own slot upright.</summary>
public sealed class SwapPictureTests
{
    private const string Stem = "jabeja4m3random";
    private const int Count = 15;

    /// <summary>
    /// Without slots the stem stays unset and the scene deals a random first board, whatever is
    /// passed as turns. With slots, a missing turns array means that every tile lies upright.
    /// </summary>
    private static ToolkitRig Open(int[]? slots = null, int[]? turns = null)
    {
        var rig = new ToolkitRig();
        if (slots is not null)
        {
            rig.Given((Stem, 1));
            for (var i = 0; i < Count; i++)
            {
                rig.Given((puzzleManager5.SlotKey(Stem, i), slots[i]), (puzzleManager5.TurnKey(Stem, i), turns?[i] ?? 0));
            }
        }

        rig.Load("4-puzjabeja");
        rig.Seconds(1.1f);
        return rig;
    }

    // Home but for tiles 0 and 14, which have changed places.
    private static int[] Crossed => [14, .. Enumerable.Range(1, 13), 0];

    private static puzzleManager5 Puzzle(ToolkitRig rig) => rig.Get<puzzleManager5>("Puzzle");

    private static Vector2 At(SceneObject o) => new(o.Position.X, o.Position.Y);

    /// <summary>
    /// The glow is the tile's first child, which the scene keeps hidden until the tile is selected.
    /// </summary>
    private static bool Glows(ToolkitRig rig, int tile) => Puzzle(rig).AllRealls[tile].Owner.Child(0).ShownSelf;

    [Fact]
    public void The_first_visit_puts_every_tile_in_a_slot_of_its_own_turned_by_a_random_quarter_and_saves_it()
    {
        using var rig = Open();
        var puzzle = Puzzle(rig);
        var slots = Enumerable.Range(0, Count).Select(i => rig.Progress.Int(puzzleManager5.SlotKey(Stem, i))).ToList();

        Assert.Equal(1, rig.Progress.Int(Stem));
        // Fifteen different slots among fifteen tiles means that no two tiles were dealt onto the
        // same place.
        Assert.Equal(Count, slots.Distinct().Count());
        for (var i = 0; i < Count; i++)
        {
            var turn = rig.Progress.Int(puzzleManager5.TurnKey(Stem, i));
            Assert.InRange(turn, 0, 3);
            // A saved turn counts quarters, so 3 stands for a rotation of 270 degrees.
            Assert.Equal(90f * turn, puzzle.AllRealls[i].Owner.LocalRotation, 2);
            Assert.Equal(At(puzzle.AllFakes[slots[i]].Owner), At(puzzle.AllRealls[i].Owner));
        }

        // The board is random, so the expected count is worked out from the saved keys: a tile
        // dealt into its own slot but turned does not count.
        Assert.Equal(Enumerable.Range(0, Count).Count(i => slots[i] == i && rig.Progress.Int(puzzleManager5.TurnKey(Stem, i)) == 0), puzzle.CurrentFind);
        Assert.False(rig.Object("Blocker").ShownSelf);
    }

    [Fact]
    public void A_tap_selects_a_tile_with_the_turn_beside_it_and_a_second_tap_lets_it_go()
    {
        using var rig = Open(Crossed);
        var tile = Puzzle(rig).AllRealls[3].Owner;
        rig.Tap("Tiles/3");
        rig.Seconds(0.05f);

        Assert.True(Glows(rig, 3));
        // The turn button is placed one unit to the right of the chosen tile.
        Assert.Equal(At(tile) + new Vector2(1f, 0f), At(rig.Object("Turn")));
        Assert.True(rig.Object("Turn").ShownSelf);

        rig.Tap("Tiles/3");
        rig.Seconds(0.05f);
        Assert.False(Glows(rig, 3));
        Assert.False(rig.Object("Turn").ShownSelf);
        // Two taps but one sound: only the selecting tap plays it, not the one that lets the tile
        // go.
        Assert.Single(rig.Heard.Played, n => n == "pick");
    }

    [Theory]
    [InlineData(1, 2)] // neighbours
    [InlineData(5, 9)] // across the board
    public void A_swap_is_saved_and_counted_at_once_and_takes_half_a_second_whatever_the_distance(int a, int b)
    {
        using var rig = Open(Crossed);
        var puzzle = Puzzle(rig);
        var (pa, pb) = (At(puzzle.AllRealls[a].Owner), At(puzzle.AllRealls[b].Owner));
        // Crossed leaves tiles 0 and 14 away from home, so 13 count. Both tiles of each case start
        // at home, so swapping them brings the count to 11, and each one's saved slot becomes the
        // other's index.
        Assert.Equal(Count - 2, puzzle.CurrentFind);

        rig.Tap("Tiles/" + a);
        rig.Tap("Tiles/" + b);
        Assert.Equal(b, rig.Progress.Int(puzzleManager5.SlotKey(Stem, a)));
        Assert.Equal(a, rig.Progress.Int(puzzleManager5.SlotKey(Stem, b)));
        Assert.Equal(Count - 4, puzzle.CurrentFind);
        Assert.True(rig.Object("Blocker").ShownSelf);
        // The pair is moved under another parent for the length of the swap and must be handed
        // back to Tiles when it lands.
        Assert.Same(rig.Object("Swapping"), puzzle.AllRealls[a].Owner.Parent);

        var took = rig.Until(() => !rig.Object("Blocker").ShownSelf, 2f);
        // The same range serves both cases, so the speed has to grow with the distance.
        Assert.InRange(took, 0.4f, 0.6f);
        Assert.Equal(pb, At(puzzle.AllRealls[a].Owner));
        Assert.Equal(pa, At(puzzle.AllRealls[b].Owner));
        Assert.Same(rig.Object("Tiles"), puzzle.AllRealls[a].Owner.Parent);
        Assert.False(Glows(rig, a) || Glows(rig, b));
        Assert.Null(puzzle.FirstSelected);
    }

    [Fact]
    public void A_tile_in_its_own_slot_counts_only_upright_and_stays_picked_up_between_turns()
    {
        int[] turns = [0, 0, 0, .. Enumerable.Repeat(0, Count - 3)];
        // Tile 2 lies in its own slot but turned by 270 degrees, which takes one more off the 13
        // and leaves 12.
        turns[2] = 3;
        using var rig = Open(Crossed, turns);
        var puzzle = Puzzle(rig);
        Assert.Equal(Count - 3, puzzle.CurrentFind);

        rig.Tap("Tiles/2");
        rig.Tap("Turn");
        // One more quarter wraps the turn from 3 to 0, so the tile counts before its rotation has
        // finished on screen.
        Assert.Equal(Count - 2, puzzle.CurrentFind);
        Assert.Equal(0, rig.Progress.Int(puzzleManager5.TurnKey(Stem, 2)));
        rig.Until(() => !rig.Object("Blocker").ShownSelf, 2f);
        Assert.Equal(0f, puzzle.AllRealls[2].Owner.LocalRotation, 1);

        // The tile is still selected, so the button works again without another tap on it. This
        // quarter takes it off upright, and the count drops back to 12.
        rig.Tap("Turn");
        Assert.Equal(Count - 3, puzzle.CurrentFind);
        rig.Until(() => !rig.Object("Blocker").ShownSelf, 2f);
        Assert.Equal(90f, puzzle.AllRealls[2].Owner.LocalRotation, 1);
        Assert.True(Glows(rig, 2));
        Assert.Same(puzzle.AllRealls[2], puzzle.FirstSelected);
    }

    [Fact]
    public void The_last_swap_fades_the_tiles_into_the_whole_picture_and_goes_back_to_the_library()
    {
        using var rig = Open(Crossed);
        rig.Tap("Tiles/0");
        rig.Tap("Tiles/14");

        Assert.Equal(1, rig.Progress.Int("jabeja4m3ended"));
        // The solve is saved on the last tap, but the picture takes about a second to change: the
        // tiles' parent fades out as the whole picture comes in.
        var fade = rig.Until(() => Puzzle(rig).RealPickParent!.Alpha == 0f, 2f);
        Assert.InRange(fade, 0.9f, 1.1f);
        Assert.Equal(1f, Puzzle(rig).FinalTexture!.Alpha, 2);
        Assert.False(rig.Tappable("Tiles/5"));
        // The whole picture stays up for a while after the fade: the scene is still here 1.8
        // seconds later and has changed after 0.7 more.
        rig.Seconds(1.8f);
        Assert.Equal("4-puzjabeja", rig.Stage.SceneName);
        rig.Seconds(0.7f);
        Assert.Equal("9 - villa mahmood m3", rig.Stage.SceneName);
    }

    [Fact]
    public void A_board_left_half_done_comes_back_in_its_saved_slots_and_turns()
    {
        int[] turns = [.. Enumerable.Repeat(0, Count)];
        turns[6] = 2;
        using var rig = Open(Crossed, turns);
        var puzzle = Puzzle(rig);

        Assert.Equal(At(puzzle.AllFakes[14].Owner), At(puzzle.AllRealls[0].Owner));
        Assert.Equal(180f, puzzle.AllRealls[6].Owner.LocalRotation, 2);
        // Tiles 0 and 14 are in each other's slots and tile 6 is upside down in its own, so 12 of
        // 15 count.
        Assert.Equal(Count - 3, puzzle.CurrentFind);
    }

    [Fact]
    public void The_skip_fades_the_tiles_where_they_lie_and_keeps_the_layout()
    {
        using var rig = Open(Crossed);
        rig.Object("Skip").Show();
        rig.Seconds(1.2f);

        Assert.Equal(1, rig.Progress.Int("jabeja4m3ended"));
        Assert.Equal(0f, Puzzle(rig).RealPickParent!.Alpha);
        // Tile 0 is still saved in slot 14: the skip writes the solved key without setting the
        // board right.
        Assert.Equal(14, rig.Progress.Int(puzzleManager5.SlotKey(Stem, 0)));
        rig.Seconds(2.6f);
        Assert.Equal("9 - villa mahmood m3", rig.Stage.SceneName);
    }
}
