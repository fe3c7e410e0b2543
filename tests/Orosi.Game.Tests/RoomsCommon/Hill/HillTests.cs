/*
 * Checks manager43 on a small hill scene: which objects it shows for a set of profile keys, and
 * what its two hand-overs write and when. Climb sets the keys before the scene loads, because the
 * hill is arranged from them at its start. The two hand-overs differ in order: GoNextMission
 * writes its progress at once and then leaves for the start menu, while GoNextMissionM5 stays in
 * the scene and moves the mission on only after its shake and fade.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.Hill;

/// <summary>The hill where the third and fourth nights end, on a hill of plain objects under the real in-game menu.</summary>
public sealed class HillTests
{
    /// <summary>
    /// The starting state matters: Third Night Hill, Night Overlay and Tree begin shown and the
    /// other nights' objects hidden, so an expected value that differs from this proves the manager
    /// acted. The objs list gives no role names, so keep its order. White starts at alpha 0 for the
    /// fade, and the shake is set to 12 s.
    /// </summary>
    private const string Hill = """
        scene: Hill Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - {name: White, shown: false, Group: {Alpha: 0}}
          - {name: Eye, Blur: {Enabled: false}, CameraShake: {Enabled: false, shakeDuration: 12}}
          - {name: Third Night Hill}
          - {name: Waiting, shown: false}
          - {name: Over, shown: false}
          - {name: Fourth Close-up, shown: false, movekadr: {}}
          - {name: Fifth Night, shown: false}
          - {name: Fourth Night Hill, shown: false}
          - {name: Lantern Close-up, shown: false, movekadr: {}}
          - {name: After, shown: false}
          - {name: Night Overlay, Group: {Alpha: 0.5}}
          - {name: Tree}
          - name: Manager
            Sound: {}
            manager43:
              clickable: "@Facade"
              objs: ["@White", "@Eye", "@Third Night Hill", "@Waiting", "@Over", "@Fourth Close-up", "@Fifth Night", "@Fourth Night Hill", "@Lantern Close-up", "@After", "@Night Overlay", "@Tree"]
        """;

    /// <summary>
    /// The order here is the order of the flags in the theory below; a name added or moved needs
    /// the same change in every row.
    /// </summary>
    private static readonly string[] Shown = ["Third Night Hill", "Waiting", "Over", "Fourth Night Hill", "After", "Night Overlay", "Tree"];

    private static ToolkitRig Climb(params (string Key, object Value)[] keys) =>
        new ToolkitRig(("hill.yaml", Hill)).Given(keys).Load("Hill Fixture");

    private static bool[] Showing(ToolkitRig rig) => Shown.Select(n => rig.Object(n).ShownSelf).ToArray();

    /// <summary>
    /// Flags follow Shown. With no keys, Third Night Hill and Tree show, and Night Overlay, shown
    /// in the scene text, has been hidden. SeeM4First alone swaps in Fourth Night Hill and keeps
    /// the overlay, but adding Hint236 without Hint235 gives the same picture as no keys at all.
    /// </summary>
    [Theory]
    [InlineData("", new[] { true, false, false, false, false, false, true })]
    [InlineData("SeeM4First", new[] { false, false, false, true, false, true, true })]
    [InlineData("SeeM4First Hint236", new[] { true, false, false, false, false, false, true })]
    [InlineData("SeeM4First Hint235 Hint236 firstlookafterm4", new[] { false, true, true, false, false, false, false })]
    [InlineData("SeeM4First Hint235 Hint236 firstlookafterm4 gotom5firsttime", new[] { false, false, true, false, true, true, true })]
    public void Each_night_finds_the_hill_as_it_left_it(string keys, bool[] shown)
    {
        // Each word becomes a key set to 1, and dropping empty entries makes the empty string a
        // profile with no keys.
        using var rig = Climb([.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(k => (k, (object)1))]);
        rig.Seconds(0.5f);

        Assert.Equal(shown, Showing(rig));
        rig.NoFaults();
    }

    [Fact]
    public void The_first_look_after_the_fourth_night_blurs_holds_the_taps_five_seconds_and_turns_the_map_off()
    {
        using var rig = Climb(("SeeM4First", 1), ("Hint235", 1), ("Hint236", 1));
        var menu = orderingMenu.Instance(rig.Stage)!;
        rig.Seconds(0.2f);

        Assert.True(rig.Get<Blur>("Eye").Enabled);
        Assert.True(menu.Blocker2!.ShownSelf);
        // The look is recorded while the taps are still held, 0.2 s after the load, so the key
        // does not wait for the five seconds to end.
        Assert.Equal(1, rig.Progress.Int("firstlookafterm4"));
        Assert.Equal(1, rig.Progress.Int("MapIsOff"));
        // This brings the time since the load to 5.2 s, just past the hold.
        rig.Seconds(5f);
        Assert.False(menu.Blocker2.ShownSelf);
    }

    [Fact]
    public void The_hand_over_to_the_fourth_night_writes_its_keys_first_and_keeps_the_save_on_the_way_back_to_the_start_menu()
    {
        using var rig = Climb(("CurrentMissNum", 2), ("CurrentHint", 160), ("Hint163", 1));
        rig.Seconds(0.5f);

        rig.Get<manager43>("Manager").GoNextMission();

        // Nothing has been stepped since the call, so all four keys must be written inside it,
        // before the fade begins. The mission goes from 2 to 3 and the hint from 160 to 164, and
        // LastScene names the fourth night's hill although the stage is still in Hill Fixture.
        Assert.Equal((3, 164, "2-UpHillM4", 1), (rig.Progress.Int("CurrentMissNum"), rig.Progress.Int("CurrentHint"), rig.Progress.Text("LastScene"), rig.Progress.Int("SeeM4First")));
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        // The white must take more than 5 s to become opaque, and the scene must not change before
        // it has.
        Assert.True(rig.Until(() => rig.Get<Group>("White").Alpha >= 1f, 12f) > 5f);
        Assert.Equal("Hill Fixture", rig.Stage.SceneName);
        rig.Until(() => rig.Stage.SceneName == "Start Menu", 30f);

        Assert.Equal("Start Menu", rig.Stage.SceneName);
        // Read again after the change of scene, since loading the start menu must not replace the
        // saved mission or the scene to resume.
        Assert.Equal((3, "2-UpHillM4"), (rig.Progress.Int("CurrentMissNum"), rig.Progress.Text("LastScene")));
    }

    [Fact]
    public void The_hand_over_to_the_fourth_night_runs_once_whatever_night_brings_the_lantern_back()
    {
        // SeeM4First marks the hand-over as done. The mission and hint are set beyond its 3 and
        // 164, so a second run would show as a step backwards.
        using var rig = Climb(("CurrentMissNum", 4), ("SeeM4First", 1), ("CurrentHint", 240));
        rig.Seconds(0.5f);

        rig.Get<manager43>("Manager").GoNextMission();
        rig.Seconds(10f);

        // Ten seconds would be enough for a fade to show itself, yet the numbers stand, LastScene
        // is not the fourth night's hill and the menu stays unlocked.
        Assert.Equal((4, 240, "Hill Fixture"), (rig.Progress.Int("CurrentMissNum"), rig.Progress.Int("CurrentHint"), rig.Progress.Text("LastScene")));
        Assert.Equal("Hill Fixture", rig.Stage.SceneName);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void The_hand_over_to_the_fifth_night_shakes_the_hill_and_writes_its_keys_only_after_the_fade()
    {
        using var rig = Climb(("CurrentMissNum", 3), ("SeeM4First", 1), ("Hint235", 1), ("Hint236", 1), ("firstlookafterm4", 1));
        rig.Seconds(0.5f);

        rig.Get<manager43>("Manager").GoNextMissionM5();
        rig.Seconds(2f);
        Assert.True(rig.Get<Orosi.Game.Presentation.CameraShake>("Eye").Enabled);
        // This key is written early, within 2 s, unlike the mission number checked further down.
        Assert.Equal(1, rig.Progress.Int("gotom5firsttime"));
        rig.Seconds(14f);
        // Sixteen seconds after the call, past the 12 s shake, the mission is still 3.
        Assert.Equal(3, rig.Progress.Int("CurrentMissNum"));
        // Fifth Night appearing marks the end of the fade, so the keys are read only from then on.
        rig.Until(() => rig.Object("Fifth Night").ShownSelf, 6f);

        Assert.Equal((4, 238, "18 - up hill m5"), (rig.Progress.Int("CurrentMissNum"), rig.Progress.Int("CurrentHint"), rig.Progress.Text("LastScene")));
        Assert.False(rig.Get<Orosi.Game.Presentation.CameraShake>("Eye").Enabled);
        Assert.Equal("Hill Fixture", rig.Stage.SceneName);
    }
}
