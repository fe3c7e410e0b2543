/*
 * Plays the shipped door jigsaw through taps, drags and direct position changes, then checks the
 * progress keys, the visible objects and the jigsaw's own count. Each test opens the scene through
 * one helper that writes progress before loading, because placed pieces and the first-visit
 * opening depend on those keys. A piece that goes in disappears, its placed picture shows, its key
 * is written and the count of needed pieces drops. When the count reaches zero the ending runs and
 * the stage moves to the landing. Tests that move a piece wait three more seconds after opening.
 */
using System.Numerics;
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Jigsaw;

/// <summary>The shipped door jigsaw under the real menu: pieces carried by pointer, snapped, resumed and skipped.</summary>
public sealed class DoorJigsawTests
{
    /// <summary>
    /// The first word of each piece, gap and placed picture. Progress keys number the pieces from
    /// one, so Flame, fourth here, has part4 and Rose has part5.
    /// </summary>
    private static readonly string[] Names = ["Wing", "Other Wing", "Lantern", "Flame", "Rose"];

    private static ToolkitRig Open(bool seen = true, params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        // Without this key the scene plays its first-visit opening, which holds input, so only the
        // test of that opening passes false.
        if (seen)
        {
            rig.Progress.Set("puzzledorm2started", 1);
        }

        rig.Given(given).Load("Door Jigsaw M2");
        rig.Seconds(0.2f);
        return rig;
    }

    private static PuzzleManager Jigsaw(ToolkitRig rig) => rig.Get<PuzzleManager>("Jigsaw");

    private static SceneObject Piece(ToolkitRig rig, string name) => rig.Object(name + " Piece");

    private static SceneObject Gap(ToolkitRig rig, string name) => rig.Object(name + " Gap");

    /// <summary>
    /// Searches the whole stage by name, since a piece that has gone in is expected to be missing.
    /// </summary>
    private static bool Exists(ToolkitRig rig, string name) => rig.Stage.AllObjects().Any(o => o.Name == name + " Piece");

    /// <summary>Picks a piece up by pointer and lets go at once: it stays selected where it was dropped.</summary>
    private static void PickUp(ToolkitRig rig, string name)
    {
        rig.Tap(name + " Piece");
        rig.Seconds(0.1f);
    }

    [Fact]
    public void The_first_visit_holds_input_while_the_pieces_fade_in_and_takes_the_pieces_out_of_the_bar_last_first()
    {
        using var rig = Open(seen: false,
            (SubMenuManager.SlotKey(0), "M2PuzzlePiece1"),
            (SubMenuManager.SlotKey(1), "honey"),
            (SubMenuManager.SlotKey(2), "M2PuzzlePiece2"));

        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        Assert.Equal(0f, rig.Get<Picture>("Wing Piece").Alpha);
        Assert.Equal(1, rig.Progress.Int("puzzledorm2started"));
        Assert.Equal(1, rig.Progress.Int("Hint41"));

        // About 2.4 seconds after loading both pieces have left the bar and honey has moved from
        // slot 1 to slot 0.
        rig.Seconds(2.2f);
        Assert.Equal(["honey", "", ""], Enumerable.Range(0, 3).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))));
        // Measured from that point, so input is freed roughly 5.7 to 6.9 seconds after loading.
        var locked = rig.Until(() => !orderingMenu.Instance(rig.Stage)!.Lucked, 8f);
        Assert.InRange(locked, 3.3f, 4.5f);
        Assert.All(Names, n => Assert.Equal(1f, rig.Get<Picture>(n + " Piece").Alpha, 2));
    }

    /// <summary>
    /// The pairs straddle the limits one at a time: 0.29 goes in and 0.31 does not, 4.8 degrees
    /// goes in and 5.2 does not, with the other measure at zero.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0f, true)]
    [InlineData(0.31f, 0f, false)]
    [InlineData(0f, 4.8f, true)]
    [InlineData(0f, 5.2f, false)]
    public void A_piece_snaps_in_only_nearer_than_its_limits_even_while_still_held(float distance, float angle, bool placed)
    {
        using var rig = Open();
        rig.Seconds(3f);
        PickUp(rig, "Flame");
        var piece = Piece(rig, "Flame");
        piece.Get<puzzlePiceM2>()!.canMove = false;
        // Written directly rather than dragged, so the offset from the gap is exactly the number
        // in the case.
        piece.Position = Gap(rig, "Flame").Position + new Vector3(distance, 0f, 0f);
        piece.Rotation = angle;
        rig.Seconds(0.3f);

        // Key, placed picture, removal of the piece and count must all agree: 5 needed becomes 4
        // on a snap and stays 5 otherwise.
        Assert.Equal(placed, rig.Progress.Has("puzzlepicefindedm2part4"));
        Assert.Equal(placed, rig.Object("Flame Placed").Shown);
        Assert.Equal(!placed, Exists(rig, "Flame"));
        Assert.Equal(placed ? 4 : 5, Jigsaw(rig).NeededFind);
    }

    [Fact]
    public void A_piece_dragged_onto_its_gap_goes_in_and_the_way_back_shows_again()
    {
        using var rig = Open();
        rig.Seconds(3f);
        PickUp(rig, "Rose");
        // While a piece is selected the way out is hidden and the turn button shown; placing the
        // piece swaps them back.
        Assert.False(rig.Object("To 2-Upstairs M2 Way").Shown);
        Assert.True(rig.Object("Turn On").Shown);

        rig.Drag("Rose Piece", "Rose Gap");
        rig.Seconds(0.3f);

        Assert.True(rig.Progress.Has("puzzlepicefindedm2part5"));
        Assert.False(Exists(rig, "Rose"));
        Assert.True(rig.Object("To 2-Upstairs M2 Way").Shown);
        Assert.False(rig.Object("Turn On").Shown);
    }

    [Fact]
    public void Holding_a_turn_button_turns_the_held_piece_100_degrees_a_second_and_both_together_cancel()
    {
        using var rig = Open();
        rig.Seconds(3f);
        PickUp(rig, "Lantern");
        var piece = Piece(rig, "Lantern");
        var jigsaw = Jigsaw(rig);

        // Half a second at 100 degrees a second gives 50. The comparison rounds to whole degrees,
        // which absorbs a small timing difference.
        jigsaw.Rot1();
        rig.Seconds(0.5f);
        jigsaw.Rot1End();
        Assert.Equal(50f, piece.Rotation, 0);

        // Both turns are now on and opposed, so the piece must stay at the 50 degrees it already
        // had.
        jigsaw.Rot0();
        jigsaw.Rot1();
        rig.Seconds(0.5f);
        Assert.Equal(50f, piece.Rotation, 0);
    }

    [Fact]
    public void Picking_another_piece_sends_the_dropped_one_home_at_ten_units_a_second()
    {
        using var rig = Open();
        rig.Seconds(3f);
        var home = rig.Object("Lantern Home").Position;
        PickUp(rig, "Lantern");
        var lantern = Piece(rig, "Lantern");
        lantern.Position = home + new Vector3(4f, 0f, 0f);

        // The clock is read before the second pick-up because that helper itself lets 0.1 seconds
        // pass while the first piece is already travelling. Four units at ten a second take about
        // 0.4 seconds.
        var start = rig.Stage.Time.Now;
        PickUp(rig, "Flame");
        // Only X and Y are compared, so a difference in depth does not keep the piece from
        // counting as home.
        rig.Until(() => Vector2.Distance(new(lantern.Position.X, lantern.Position.Y), new(home.X, home.Y)) <= 0.05f, 2f);

        Assert.InRange(rig.Stage.Time.Now - start, 0.38, 0.5);
        Assert.False(lantern.Get<puzzlePiceM2>()!.isSet);
        Assert.Same(Piece(rig, "Flame").Get<puzzlePiceM2>(), Jigsaw(rig).CurrentM2);
    }

    [Fact]
    public void A_loose_piece_that_snaps_in_while_another_is_held_is_the_one_that_goes()
    {
        using var rig = Open();
        rig.Seconds(3f);
        PickUp(rig, "Lantern");
        var rose = Piece(rig, "Rose");
        // Rose is moved without being picked up, so it snaps in while Lantern is selected. The
        // jigsaw must remove the piece that reached its gap, not the current one, and keep Lantern
        // selected with its turn button.
        rose.Position = Gap(rig, "Rose").Position;
        rig.Seconds(0.3f);

        Assert.False(Exists(rig, "Rose"));
        Assert.True(Exists(rig, "Lantern"));
        Assert.Same(Piece(rig, "Lantern").Get<puzzlePiceM2>(), Jigsaw(rig).CurrentM2);
        Assert.True(rig.Object("Turn On").Shown);
    }

    [Fact]
    public void Pieces_placed_on_an_earlier_visit_come_back_in_their_gaps()
    {
        using var rig = Open(true, ("puzzlepicefindedm2part1", 1), ("puzzlepicefindedm2part3", 1), ("puzzlepicefindedm2part5", 1));

        // Three of the five keys were given before loading, leaving two to find.
        Assert.Equal(2, Jigsaw(rig).NeededFind);
        Assert.True(rig.Object("Wing Placed").Shown);
        Assert.True(rig.Object("Rose Placed").Shown);
        Assert.False(rig.Object("Flame Placed").Shown);
        Assert.False(Exists(rig, "Wing"));
        Assert.True(Exists(rig, "Flame"));
    }

    [Fact]
    public void The_fifth_piece_writes_the_keys_at_once_speaks_its_line_and_returns_to_the_landing()
    {
        using var rig = Open(true, ("puzzlepicefindedm2part1", 1), ("puzzlepicefindedm2part2", 1), ("puzzlepicefindedm2part3", 1), ("puzzlepicefindedm2part4", 1));
        rig.Seconds(3f);
        Piece(rig, "Rose").Position = Gap(rig, "Rose").Position;
        rig.Seconds(0.2f);

        // Checked 0.2 seconds after the snap, well before the line is spoken, so a quit during the
        // ending still finds the puzzle finished.
        Assert.Equal(1, rig.Progress.Int("puzzledoorm2ended"));
        Assert.Equal(1, rig.Progress.Int("Hint42"));
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        var spoken = rig.Until(() => rig.Object("Hint Frame").Shown, 6f);
        Assert.InRange(spoken, 3.8f, 4.3f);
        rig.Until(() => rig.Stage.SceneName == "2-Upstairs M2", 5f);
        // The lock taken at the ending must be released on the landing, or the player would arrive
        // unable to act.
        rig.Seconds(1.5f);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void The_skip_flies_only_the_loose_pieces_counts_each_once_and_ends_once()
    {
        using var rig = Open(true, ("puzzlepicefindedm2part2", 1));
        rig.Seconds(3f);
        PickUp(rig, "Flame");
        rig.Get<hintmanager>("hint").CheshPoshiFinalObjectRealse();
        rig.Seconds(2.5f);

        var jigsaw = Jigsaw(rig);
        // Four pieces were loose, one of them selected. Counting any of them twice would take the
        // number below zero, and flying the placed one again would do the same.
        Assert.Equal(0, jigsaw.NeededFind);
        Assert.All(Names, n => Assert.True(rig.Object(n + " Placed").Shown));
        Assert.All(Names, n => Assert.False(Exists(rig, n)));
        Assert.Equal(1, rig.Progress.Int("puzzledoorm2ended"));
        rig.Until(() => rig.Stage.SceneName == "2-Upstairs M2", 10f);
    }
}
