/*
 * Tests the first arrival at the gate and the doorbell in the Gate Rig scene. FirstMissionStarted
 * separates the two: without it the load starts the timed arrival, and with it the scene opens
 * quietly, which the bell tests need so that the arrival's lock does not mix with the bell's. The
 * waits stop just before or just after a moment of interest, so a check on each side pins down
 * when a step happens.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Opening;

/// <summary>The first arrival at the gate and the doorbell, in a small gate scene under the real menu.</summary>
public sealed class GateTests
{
    [Fact]
    public void The_first_arrival_locks_for_two_seconds_asks_for_the_villa_music_and_raises_the_card()
    {
        using var rig = ArrivalRig.Make();
        rig.Load("Gate Rig");
        var menu = rig.Menu();
        var music = rig.Get<Sound>("Music");
        // These checks run straight after the load. The villa music is only requested through
        // profile keys at this point; the player's Sound has no clip yet.
        Assert.True(menu.Lucked);
        Assert.Equal(1, rig.Progress.Int("MusicNumber0"));
        Assert.Equal(1, rig.Progress.Int("MusicsAmount"));
        Assert.Null(music.Clip);
        Assert.False(rig.Progress.Has("FirstMissionStarted"));

        // The arrival comes in two beats. After 1.05 seconds the mission is marked but the pointer
        // is still held; after 2.1 seconds the lock is gone, the card is up and the camera clip
        // has been started.
        rig.Seconds(1.05f);
        Assert.True(rig.Progress.Has("FirstMissionStarted"));
        Assert.True(menu.Lucked);

        rig.Seconds(1.05f);
        Assert.False(menu.Lucked);
        Assert.True(rig.Stage.FindFirst<missionMenuCreater>()!.currentMenu!.Get<menu2ItemHolder>()!.isUp);
        Assert.Equal("settle", rig.Get<Clips>("Main Camera BG").Current);
    }

    [Fact]
    public void A_later_arrival_leaves_music_lock_and_camera_alone()
    {
        using var rig = ArrivalRig.Make();
        rig.Progress.Mark("FirstMissionStarted");
        rig.Load("Gate Rig");

        rig.Seconds(2.5f);

        Assert.False(rig.Menu().Lucked);
        Assert.False(rig.Progress.Exists("MusicsAmount"));
        // The clip does not play by itself, so an empty Current shows that the arrival did not
        // touch the camera.
        Assert.Equal("", rig.Get<Clips>("Main Camera BG").Current);
    }

    [Fact]
    public void The_first_ring_holds_the_pointer_eight_seconds_then_marks_the_step_and_says_the_bells_line()
    {
        using var rig = Arrived();
        var menu = rig.Menu();
        // The count is taken before the tap, so the check below sees a sound added by the ring and
        // not one from loading the scene.
        var played = rig.Heard.Played.Count;

        rig.Tap("Bell");
        // The gate's own line changes at the tap itself, from the locked text to the one held by
        // Facade, long before the step is recorded.
        Assert.Equal("کسی باز نمی‌کند.", rig.Get<TextHolder>("Gate").Text);
        Assert.True(rig.Heard.Played.Count > played);
        Assert.True(menu.Lucked);
        Assert.True(rig.Shown("Blocker"));

        // The checks at 7.9 and 8.1 seconds close in on the eight-second mark, when the keys are
        // written and the bell's line is shown.
        rig.Seconds(7.9f);
        Assert.False(rig.Progress.Has("zangMission1"));

        rig.Seconds(0.2f);
        Assert.True(rig.Progress.Has("zangMission1"));
        Assert.True(rig.Progress.Has("Hint1"));
        Assert.Equal(Fa.faConvert("کیه؟"), rig.Get<Label>("Hint Text").Text);
        Assert.False(rig.Shown("Next Step"));

        // The pointer is freed and Next Step appears in the second after that mark, so both must
        // have happened by 9.1 seconds.
        rig.Seconds(1f);
        Assert.False(menu.Lucked);
        Assert.False(rig.Shown("Blocker"));
        Assert.True(rig.Shown("Next Step"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ring_that_finds_no_unset_key_writes_nothing_and_shows_no_line(bool emptyPrefs)
    {
        using var rig = Arrived();
        var bell = rig.Get<zanggMision1>("Bell");
        // The two rows reach the same state by different roads: either the bell has no keys to
        // look through, or its key is already set. The ring still runs its full course and frees
        // the pointer, but records nothing.
        if (emptyPrefs)
        {
            bell.Prefs = [];
        }
        else
        {
            rig.Progress.Set("zangMission1", 1);
        }

        rig.Tap("Bell");
        rig.Seconds(9.1f);

        Assert.False(rig.Progress.Exists("Hint1"));
        Assert.NotEqual(Fa.faConvert("کیه؟"), rig.Get<Label>("Hint Text").Text);
        Assert.True(rig.Shown("Next Step"));
        Assert.False(rig.Menu().Lucked);
    }

    [Fact]
    public void Ringing_with_an_item_held_sends_the_item_back_and_rings_all_the_same()
    {
        using var rig = ArrivalRig.Make();
        rig.Progress.Mark("FirstMissionStarted");
        rig.Progress.Set("SubMenu0ItemName", "key");
        rig.Load("Gate Rig");
        rig.Seconds(0.5f);

        rig.Play("drag Slot 0 onto Bell");
        rig.Seconds(1f);

        // The held item is back in its slot and the hand is empty, while the lock shows that the
        // drop has set off the ring as a tap would.
        Assert.Equal("", rig.Menu().ItemNameCurr);
        Assert.Equal("key", rig.Progress.Text("SubMenu0ItemName"));
        Assert.True(rig.Menu().Lucked);
        rig.Seconds(8.1f);
        Assert.True(rig.Progress.Has("Hint1"));
    }

    [Fact]
    public void The_way_on_shows_only_after_a_ring_of_this_visit()
    {
        using var rig = ArrivalRig.Make();
        rig.Progress.Mark("FirstMissionStarted");
        rig.Progress.Mark("zangMission1");
        rig.Load("Gate Rig");
        var bell = rig.Get<zanggMision1>("Bell");

        // The key from an earlier visit is not enough: Chechkzang reveals a way only after the
        // bell has been rung since this load. The same call is repeated after a ring to show the
        // difference.
        bell.Chechkzang();
        Assert.False(rig.Shown("Way For Mouse"));
        Assert.False(rig.Shown("Way For Touch"));

        rig.Tap("Bell");
        rig.Seconds(9.1f);
        bell.Chechkzang();

        // The menu takes the touch path on this platform.
        Assert.True(rig.Shown("Way For Touch"));
        Assert.False(rig.Shown("Way For Mouse"));
    }

    [Fact]
    public void Once_rung_every_later_visit_gives_the_gate_its_after_ring_line()
    {
        using var rig = ArrivalRig.Make();
        rig.Progress.Mark("FirstMissionStarted");
        rig.Progress.Mark("zangMission1");

        rig.Load("Gate Rig");

        // With zangMission1 already saved, the load alone puts Facade's line on the gate; nobody
        // rings in this test.
        Assert.Equal("کسی باز نمی‌کند.", rig.Get<TextHolder>("Gate").Text);
    }

    /// <summary>
    /// Marks the first mission before the load, so the two-second arrival does not run and the
    /// first lock a test sees belongs to the bell.
    /// </summary>
    private static ToolkitRig Arrived()
    {
        var rig = ArrivalRig.Make();
        rig.Progress.Mark("FirstMissionStarted");
        rig.Load("Gate Rig");
        rig.Seconds(0.5f);
        return rig;
    }
}
