/*
 * Checks the cellar's course from the tile through the star puzzle to the open wall, and when its
 * voices hold and release the input lock. Enter writes the given progress keys and then loads the
 * room, so each test meets the cellar as a later visit would find it. From there the tests use an
 * item order, taps or direct calls on Manager4, and read the result from the room's objects, the
 * saved keys and Free.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Cellar;

/// <summary>The shipped cellar under the storeroom, entered in the states the road leaves it in.</summary>
public sealed class CellarTests
{
    private static ToolkitRig Enter(params (string Key, int Value)[] given)
    {
        // The keys must be in place before the load, because the room takes its look from them
        // when it starts.
        var rig = new ToolkitRig();
        foreach (var (key, value) in given)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load("2-Cellar M2");
        rig.Seconds(0.5f);
        return rig;
    }

    /// <summary>
    /// True when the menu lets the player act, so a false value stands for the lock held during a
    /// voice.
    /// </summary>
    private static bool Free(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.InputIsFree;

    [Fact]
    public void The_tile_set_in_speaks_the_first_voice_under_the_lock_and_then_opens_the_crack()
    {
        using var rig = Enter();
        Assert.Equal(1, rig.Progress.Int(Manager4.EnteredStep));

        // Gives the cellar the item order directly, without carrying the tile there by pointer.
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 13, rig.Get<Manager4>("Cellar"));
        rig.Seconds(1f);
        Assert.False(Free(rig));
        Assert.True(rig.Object("Star Lines").ShownSelf);
        Assert.False(rig.Object("Tile Gap").ShownSelf);
        Assert.Equal("tile-set", rig.Get<Orosi.Stage.Picture>("Tile Gap Picture").Sprite?.Name);
        Assert.False(rig.Object("Wall Crack").ShownSelf);

        // The voice's length and two seconds more.
        var clip = rig.Get<Orosi.Stage.Sound>("Cellar").Clip!.Length;
        // One second has passed since the order, so a lock of the clip plus two seconds has about
        // the clip plus one left.
        Assert.InRange(rig.Until(() => Free(rig), 30f), clip + 1f, clip + 2.5f);
        Assert.True(rig.Object("Wall Crack").ShownSelf);
    }

    [Fact]
    public void A_later_visit_between_the_tile_and_the_star_keeps_the_placed_look_and_the_way_in_without_a_voice()
    {
        using var rig = Enter((Manager4.PlacedStep, 1));

        Assert.Equal(1, rig.Progress.Int(Manager4.EnteredStep));
        Assert.True(rig.Object("Star Lines").ShownSelf);
        Assert.True(rig.Object("Wall Crack").ShownSelf);
        Assert.False(rig.Get<Orosi.Stage.Sound>("Cellar").IsPlaying);
        Assert.True(Free(rig));

        rig.Tap("Wall Crack");
        // Covers the voice that follows the tap as well as the change to the puzzle.
        rig.Seconds(16f);
        Assert.Equal("trianglePuzzle", rig.Stage.SceneName);
    }

    [Fact]
    public void A_star_made_by_hand_opens_the_wall_with_no_punishment()
    {
        // Solved but without the skipped key, which is what keeps the punishment away.
        using var rig = Enter((Manager4.PlacedStep, 1), ("Hint91", 1), (Manager4.SolvedKey, 1));

        Assert.True(rig.Object("Behind Wall").ShownSelf);
        Assert.True(rig.Object("Paper Holder").ShownSelf);
        Assert.False(rig.Object("Star Lines").ShownSelf);
        Assert.False(rig.Object("Wall Crack").ShownSelf);
        Assert.Equal("wall-open", rig.Get<Orosi.Stage.Picture>("Wall").Sprite?.Name);
        Assert.True(Free(rig));
        // Longer than the 18 seconds within which the skipped star's scene plays out in the next
        // test, so a late hand would be seen.
        rig.Seconds(20f);
        Assert.False(rig.Object("Child Hand").ShownSelf);
    }

    [Fact]
    public void A_skipped_star_is_paid_for_once_with_a_point_of_happiness()
    {
        var done = new[] { (Manager4.PlacedStep, 1), ("Hint91", 1), (Manager4.SolvedKey, 1), (PuzzleManager2.SkippedKey, 1), ("happiness", 6) };
        using var rig = Enter(done);
        rig.Seconds(2f);
        Assert.False(Free(rig));
        Assert.False(rig.Object("Lantern").ShownSelf);

        rig.Seconds(16f);
        Assert.True(Free(rig));
        Assert.True(rig.Object("Lantern").ShownSelf);
        // The tap on the hand takes the point, 6 to 5, and sets the punished key.
        rig.Tap("Child Hand");
        rig.Seconds(1f);
        Assert.Equal(5, rig.Progress.Int("happiness"));
        Assert.Equal(1, rig.Progress.Int(Manager4.PunishedKey));

        // The same rig keeps its progress, so this second visit finds the punished key: no lock,
        // and happiness stays at 5.
        rig.Load("2-Cellar M2");
        rig.Seconds(3f);
        Assert.True(Free(rig));
        Assert.True(rig.Object("Lantern").ShownSelf);
        Assert.Equal(5, rig.Progress.Int("happiness"));
    }

    [Fact]
    public void Without_the_room_s_objects_the_voices_still_end_and_let_the_lock_go()
    {
        using var rig = Enter();
        var cellar = rig.Get<Manager4>("Cellar");
        // With both lists empty there is nothing to show or repaint, but the voices must still
        // reach their end and release the lock or load the puzzle.
        cellar.objs = [];
        cellar.spis = [];
        cellar.ItemDone();
        rig.Until(() => Free(rig), 30f);

        cellar.Speak2();
        rig.Until(() => rig.Stage.SceneName == "trianglePuzzle", 30f);
        Assert.Equal("trianglePuzzle", rig.Stage.SceneName);
    }
}
