/*
 * Checks the small components that tie objects to progress keys: showing one of two objects,
 * setting keys on a first visit, unlocking a gate and removing a lasting object. Rig writes two
 * tiny scenes, lets the test set keys and only then loads "Room", so the components meet those
 * keys when they start. The tests then compare key values with what is shown and what sounds.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class SwitchTests
{
    private const string Room = """
        scene: Room
        objects:
          - name: Chest
            twoObjOnePref: {Pref: chestOpen, Obj1: "@Shut", Obj2: "@Open"}
          - name: Shut
          - name: Open
            shown: false
          - name: Marks
            firsttimepref: {PrefToSet: visited}
            FirstTimePrefs: {AllPrefsToSet: [seenA, seenB]}
          - name: Gate Button
            UnLockByPref: {PrefNeed: hasKey, PrefDon: gateOpen, PrefSet: Hint40, ObjToUnLock: "@Gate", audioo: Musics/1}
          - name: Gate
            shown: false
            Sound: {}
          - name: Lantern
            shown: false
            activeOnEnable: {Obj: "@Flame", pref: lanternLit}
          - name: Flame
            shown: false
        """;

    private const string Hall = """
        scene: Hall
        objects:
          - name: Floor
        """;

    private static ShellRig Rig(Action<Progress>? keys = null)
    {
        var rig = new ShellRig(("scenes/room.yaml", Room), ("scenes/hall.yaml", Hall), ("music/1.txt", "a sound"));
        // Keys go in before the load. Set afterwards, they would come too late for components that
        // read them at the start.
        keys?.Invoke(rig.Progress);
        return rig.Load("Room");
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    public void One_of_two_objects_is_shown_by_its_key(int value, bool shut, bool open)
    {
        using var rig = Rig(p => p.Set("chestOpen", value));

        Assert.Equal(shut, rig.Object("Shut").ShownSelf);
        Assert.Equal(open, rig.Object("Open").ShownSelf);
    }

    [Fact]
    public void First_time_keys_are_set_only_where_they_are_still_0()
    {
        // Starting seenB at 2 tells "left alone" from "set again", as a rewrite would turn it into
        // 1.
        using var rig = Rig(p => p.Set("seenB", 2));

        Assert.Equal(1, rig.Progress.Int("visited"));
        Assert.Equal(1, rig.Progress.Int("seenA"));
        Assert.Equal(2, rig.Progress.Int("seenB"));
    }

    [Fact]
    public void A_gate_found_unlocked_shows_at_the_start_without_its_sound()
    {
        using var rig = Rig(p => p.Mark("gateOpen"));

        Assert.True(rig.Object("Gate").ShownSelf);
        Assert.False(rig.Object("Gate Button").ShownSelf);
        Assert.False(rig.Get<Sound>("Gate").IsPlaying);
    }

    [Theory]
    [InlineData("hasKey", 1, 1, 1, true, true)]
    [InlineData("hasKey", 0, 0, 0, false, false)]
    [InlineData("", 0, 1, 0, true, false)]
    public void The_unlock_button_needs_its_key_and_sounds_only_on_the_keyed_path(string need, int has, int done, int set, bool unlocked, bool sounds)
    {
        using var rig = Rig(p => p.Set("hasKey", has));
        var button = rig.Get<UnLockByPref>("Gate Button");
        button.PrefNeed = need;

        button.OnClickk();
        rig.Steps(1);

        Assert.Equal(done, rig.Progress.Int("gateOpen"));
        Assert.Equal(set, rig.Progress.Int("Hint40"));
        Assert.Equal(unlocked, rig.Object("Gate").ShownSelf);
        Assert.Equal(!unlocked, rig.Object("Gate Button").ShownSelf);
        Assert.Equal(sounds, rig.Get<Sound>("Gate").IsPlaying);
    }

    [Fact]
    public void Showing_an_object_writes_its_key_every_time()
    {
        using var rig = Rig();
        rig.Object("Lantern").Show();
        Assert.True(rig.Object("Flame").ShownSelf);
        // The key is put back to 0 between the two showings, so the 1 found at the end can only
        // come from the second.
        rig.Progress.Set("lanternLit", 0);
        rig.Object("Lantern").Hide();

        rig.Object("Lantern").Show();

        Assert.Equal(1, rig.Progress.Int("lanternLit"));
    }

    [Fact]
    public void A_lasting_object_made_after_the_dark_ended_goes_at_the_next_scene_load()
    {
        using var rig = Rig(p => p.Mark("Hint136"));
        var lamp = rig.Stage.Create("Storm Lamp");
        // A kept object survives an ordinary scene load, so its going after "Hall" is the
        // component's doing. The five steps before show that the key alone does not remove it.
        rig.Stage.KeepAcrossLoads(lamp);
        lamp.Add<DestroyOnEndDark>();
        rig.Steps(5);
        Assert.True(lamp.Exists());

        rig.Stage.LoadScene("Hall");
        rig.Steps(2);

        Assert.False(lamp.Exists());
    }
}
