/*
 * Each test puts together a scene from a shared head with the small menu, the music player where
 * it is needed, and the manager under test, then steps time and reads what shows. The starting
 * position and opacity are parameters, so the same scene covers both the full sequence and the
 * case with nothing left to move or fade. Delays are checked just before and just after they
 * should end.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The ending screen and the rooms' small managers, each on a scene of its own with the small menu.</summary>
public sealed class ManagerTests
{
    /// <summary>
    /// The text keeps two spaces of indent, which places the entry in the scene's object list. It
    /// has no line break at its end, so the callers add one before the next entry.
    /// </summary>
    private const string Music = """
          - name: Music
            MusicPlayer: {source: "@Music.Sound"}
            Sound: {}
        """;

    [Fact]
    public void The_ending_screen_drops_the_music_glides_its_piece_home_then_fades_the_first_panel_and_a_second_later_the_second()
    {
        using var rig = Ending(start: [0, 0], alpha: 0);
        rig.Seconds(0.05f);
        Assert.False(MusicPlayer.Instance(rig.Stage).Exists());
        Assert.Null(rig.Stage.Find("Music"));
        Assert.False(rig.Object("NoteBookEffect").ShownSelf);

        // 3 units at 2 a second.
        var glide = rig.Until(() => rig.Object("Glider").Position == rig.Object("Target").Position);
        // About 0.05 of the 1.5 seconds has passed before the measuring starts, which the range
        // allows for.
        Assert.InRange(glide, 1.4f, 1.6f);
        Assert.False(rig.Object("Second Panel").ShownSelf);

        var first = rig.Until(() => rig.Get<Group>("First Panel").Alpha >= 1f);
        Assert.InRange(first, 1.9f, 2.1f);
        rig.Seconds(0.9f);
        Assert.False(rig.Object("Second Panel").ShownSelf);
        rig.Seconds(0.2f);
        Assert.True(rig.Object("Second Panel").ShownSelf);
        var second = rig.Until(() => rig.Get<Group>("Second Panel").Alpha >= 1f);
        // The panel began to fade during the 0.2 second step above, so a little less than the full
        // two seconds may be left.
        Assert.InRange(second, 1.8f, 2.1f);
    }

    [Fact]
    public void A_piece_already_home_and_panels_already_opaque_open_the_ending_at_once()
    {
        // The glider starts on its target and both panels are opaque, so the glide and the fades
        // take no time; the second between the panels remains.
        using var rig = Ending(start: [3, 0], alpha: 1);
        rig.Seconds(0.1f);
        Assert.True(rig.Object("First Panel").ShownSelf);
        Assert.False(rig.Object("Second Panel").ShownSelf);
        rig.Seconds(1f);
        Assert.True(rig.Object("Second Panel").ShownSelf);
    }

    [Fact]
    public void The_ending_screens_control_takes_the_menu_away_and_goes_to_the_start_menu()
    {
        using var rig = Ending(start: [3, 0], alpha: 1);
        // The owner is kept beforehand, as the menu can no longer be reached through Instance
        // after the call.
        var menu = orderingMenu.Instance(rig.Stage)!.Owner;

        rig.Get<EndManager>("End").LoadMainMenu();
        Assert.Null(orderingMenu.Instance(rig.Stage));
        // The menu is unregistered at once, but its object and the old scene are checked only
        // after one step.
        rig.Stage.Step();

        Assert.False(menu.Exists());
        Assert.Equal("Start Menu", rig.Stage.SceneName);
    }

    [Fact]
    public void The_overlay_room_waits_behind_the_lock_fades_its_overlay_away_says_its_line_and_lets_go()
    {
        using var rig = Overlay(alpha: 1);
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.True(menu.Lucked);
        Assert.False(rig.Object("Revealed").ShownSelf);

        rig.Seconds(0.55f);
        Assert.True(rig.Object("Revealed").ShownSelf);
        var fade = rig.Until(() => !rig.Object("Overlay").ShownSelf);
        Assert.InRange(fade, 0.9f, 1.1f);

        // The line comes about three seconds after the overlay has gone: not yet at 2.9, and shown
        // at 3.1.
        rig.Seconds(2.9f);
        Assert.NotEqual(Fa.faConvert("سرد است"), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(0.2f);
        Assert.Equal(Fa.faConvert("سرد است"), rig.Get<Label>("Hint Text").Text);
        // The lock outlasts the start of the line and opens within the next two seconds.
        Assert.True(menu.Lucked);
        rig.Seconds(2f);
        Assert.False(menu.Lucked);
    }

    [Fact]
    public void An_overlay_already_clear_goes_at_once_and_never_reveals_its_second_object()
    {
        // At zero opacity there is nothing to fade, and the revealed object, which is shown on the
        // normal path, must stay hidden.
        using var rig = Overlay(alpha: 0);
        rig.Seconds(0.55f);
        Assert.False(rig.Object("Overlay").ShownSelf);
        Assert.False(rig.Object("Revealed").ShownSelf);
    }

    [Fact]
    public void The_track_0_room_plays_its_track_without_touching_the_music_stored_under_the_profile()
    {
        using var rig = new ToolkitRig(("music.yaml", Scene("Fixture Music") + Music + "\n" + """
              - name: Room
                manager161: {}
            """));
        // A choice unlike track 0 is saved before the load, so that a manager writing its own list
        // over it would be noticed.
        Utility.CreateAndSaveMusicSelections(rig.Progress, [6], hasSilent: true, isPreGame: false);
        rig.Load("Fixture Music");
        rig.Seconds(0.1f);

        Assert.Equal([0], MusicPlayer.Instance(rig.Stage)!.currentMusicList!.musicNumbers);
        var stored = Utility.LoadMusicSelections(rig.Progress);
        Assert.Equal([6], stored.musicNumbers);
        Assert.True(stored.HasSilentMusic);
    }

    private static string Scene(string name) => $"scene: {name}\nobjects:\n  - use: main camera\n{ToolkitRig.Menu}\n";

    /// <summary>
    /// The End object takes the second panel as cg and the first as cg2, so the panel that fades
    /// first is the one given last.
    /// </summary>
    private static ToolkitRig Ending(float[] start, float alpha) =>
        new ToolkitRig(("ending.yaml", Scene("Fixture Ending") + Music + "\n" + $$"""
              - name: NoteBookEffect
              - name: Target
                position: [3, 0]
              - name: Glider
                position: [{{start[0]}}, {{start[1]}}]
              - name: First Panel
                shown: false
                Group: {Alpha: {{alpha}}}
              - name: Second Panel
                shown: false
                Group: {Alpha: {{alpha}}}
              - name: End
                EndManager: {obj: "@Glider", target: "@Target", moveSpeed: 2, cg: "@Second Panel.Group", cg2: "@First Panel.Group"}
            """)).Load("Fixture Ending");

    private static ToolkitRig Overlay(float alpha) =>
        new ToolkitRig(("overlay.yaml", Scene("Fixture Overlay") + $$"""
              - name: Overlay
                Group: {Alpha: {{alpha}}}
              - name: Revealed
              - name: Room
                Label: {Text: سرد است}
                manager165: {Objs: ["@Overlay", "@Revealed"]}
            """)).Load("Fixture Overlay");
}
