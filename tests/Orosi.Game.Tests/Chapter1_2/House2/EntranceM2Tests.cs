/*
 * Checks the shipped entrance room through the profile it is entered with. HouseRig.Enter writes
 * the keys and loads the scene; the tests then tap objects or call the EntranceM2Manager and read
 * keys, sounds, pictures and the menu lock. Most cases set firsttimehalm2seen, because the first
 * look takes a lock of its own that would blur the ones being measured. One test uses a bare scene
 * without the knocking door.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.House2;

/// <summary>The entrance of that winter as it ships: the first look, the storeroom and Setareh's call, the drawer.</summary>
public sealed class EntranceM2Tests
{
    private const string Scene = "2-Entrance M2";

    [Fact]
    public void The_first_look_is_step_26_holds_input_for_five_seconds_and_comes_once()
    {
        using (var rig = HouseRig.Enter(Scene, ""))
        {
            var menu = orderingMenu.Instance(rig.Stage)!;
            Assert.Equal(1, rig.Progress.Int("Hint26"));
            Assert.True(menu.Lucked);
            // The two waits close in on the five seconds: still locked at 4.9 s, free at 5.1 s.
            rig.Seconds(4.9f);
            Assert.True(menu.Lucked);
            Assert.True(rig.Object("Hint Frame").ShownSelf);
            rig.Seconds(0.2f);
            Assert.False(menu.Lucked);
        }

        // A new rig starts with its own progress, so the seen key is given by hand. Hint26 staying
        // at 0 shows that the step is not marked again.
        using var again = HouseRig.Enter(Scene, "firsttimehalm2seen=1");
        Assert.False(orderingMenu.Instance(again.Stage)!.Lucked);
        Assert.Equal(0, again.Progress.Int("Hint26"));
    }

    [Fact]
    public void The_storeroom_quiets_the_knocking_once_and_Setarehs_call_follows_it_only_in_that_visit()
    {
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seen=1");
        var door = rig.Stage.FindFirst<SoundDoorM2>();
        Assert.NotNull(door);

        // Before the storeroom the call is not due.
        rig.Get<EntranceM2Manager>("Entrance Manager").SetarehClaa();
        // The call depends on the storeroom having been heard in this visit, so asking for it
        // directly must bring no sound yet.
        Assert.DoesNotContain("call", rig.Heard.Played);

        rig.Tap("Storeroom Listen");
        foreach (var key in new[] { "DoorM2Soundpart", "firstAnbariseen", "Hint27", "RadioM2Sound" })
        {
            Assert.Equal(1, rig.Progress.Int(key));
        }

        // Listening also changes how the knocking is spaced, which is read from the door found
        // before the tap.
        Assert.Equal((70, 120), (door.MinPlayRange, door.MaxPlayRange));
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        var took = rig.Until(() => !orderingMenu.Instance(rig.Stage)!.Lucked, 20f);
        Assert.Contains("storeroom", rig.Heard.Played);
        var breath = rig.Get<Sound>("Entrance Manager").Clip!.Length;
        // The lock covers 2 s, the manager's clip and 2 s more; a clip of 6 s would hold input for
        // 10 s. The margins are uneven because the wait ends on a whole step, at or after the due
        // time.
        Assert.InRange(took, 2f + breath + 2f - 0.05f, 2f + breath + 2f + 0.1f);
        Assert.True(rig.Object("Noise Sound").ShownSelf);

        // A second call of the same method takes no lock, which shows that the storeroom scene is
        // played once.
        rig.Get<EntranceM2Manager>("Entrance Manager").FirstAnbariSound();
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);

        rig.Tap("front-door");
        Assert.Contains("call", rig.Heard.Played);
        // The call's own lock has to end first, so that silence on the second tap cannot be owed
        // to input still being held.
        rig.Until(() => !orderingMenu.Instance(rig.Stage)!.Lucked);
        var calls = rig.Heard.Played.Count(c => c == "call");
        rig.Tap("front-door");
        // The list of sounds keeps the first call, so the test compares counts and does not look
        // for the name's absence.
        Assert.Equal(calls, rig.Heard.Played.Count(c => c == "call"));
    }

    [Fact]
    public void Without_the_knocking_in_the_room_the_storeroom_still_breathes_and_lets_go()
    {
        // There is no SoundDoorM2 in this scene, so the manager has no knocking to quiet and must
        // still take the lock, play its clip and let go.
        const string Bare = """
            scene: Bare Entrance
            objects:
              - use: main camera
              - name: Facade
                clickableObject: {}
              - name: Manager
                Sound: {Clip: Sounds/chapter2/house/storeroom}
                EntranceM2Manager: {clickableObj: "@Facade"}
            """;
        using var rig = HouseRig.Enter("Bare Entrance", "firsttimehalm2seen=1", ("bare.yaml", Bare));
        rig.Get<EntranceM2Manager>("Manager").FirstAnbariSound();
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        rig.Until(() => !orderingMenu.Instance(rig.Stage)!.Lucked, 20f);
        Assert.Contains("storeroom", rig.Heard.Played);
        Assert.Equal(1, rig.Progress.Int("Hint27"));
    }

    [Fact]
    public void A_later_visit_plays_the_hiss_and_has_no_call()
    {
        // With firstAnbariseen already set the room comes up in its later state: the hiss is on,
        // the listening spot is gone and the front door brings no call.
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seen=1 firstAnbariseen=1");
        Assert.True(rig.Object("Noise Sound").ShownSelf);
        Assert.False(rig.Object("Storeroom Listen").ShownSelf);
        rig.Tap("front-door");
        Assert.DoesNotContain("call", rig.Heard.Played);
    }

    /// <summary>
    /// Hint33 alone decides whether the drawer is open and its handle holes gone; YaghoutM2 then
    /// tells whether the ruby is still there to take.
    /// </summary>
    [Theory]
    [InlineData("", "drawer", false, true)]
    [InlineData("Hint33=1", "drawer-open", true, false)]
    [InlineData("Hint33=1 YaghoutM2=1", "drawer-open", false, false)]
    public void The_drawer_and_the_ruby_come_back_from_the_keys(string keys, string drawer, bool ruby, bool holes)
    {
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seen=1 " + keys);
        Assert.Equal(drawer, rig.Get<Picture>("Drawer").Sprite?.Name);
        // Searching all objects gives false both for a hidden ruby and for one no longer on the
        // stage, so the taken case need not know which it is.
        Assert.Equal(ruby, rig.Stage.AllObjects().Any(o => o.Name == "YaghoutM2" && o.Shown));
        Assert.Equal(holes, rig.Object("Handle Holes").ShownSelf);
    }

    [Fact]
    public void The_handle_opens_the_drawer_with_its_sound_and_shows_the_ruby()
    {
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seen=1");
        // Showing the opener is what opens the drawer, so the test shows it directly and skips the
        // use of the handle; a tenth of a second lets it act.
        rig.Object("Drawer Opener").Show();
        rig.Seconds(0.1f);
        Assert.Equal("drawer-open", rig.Get<Picture>("Drawer").Sprite?.Name);
        Assert.Contains("drawer", rig.Heard.Played);
        Assert.True(rig.Object("YaghoutM2").ShownSelf);
        Assert.False(rig.Object("Handle Holes").ShownSelf);
    }
}
