/*
 * Plays manager163's closing fade on a small room and follows it along its time line: cover,
 * hidden scenery, first sound, spoken line, second sound, and the next scene's name. The fade is
 * started by increaseBlacker, and the waits after it add up, so changing one shifts the checks
 * that follow.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.End;

/// <summary>The third night's end fade, on a room of plain objects under the real in-game menu.</summary>
public sealed class EndFadeTests
{
    /// <summary>
    /// Change is given no scene to load, so the name found there at the end can only have come from
    /// the fade.
    /// </summary>
    private const string Room = """
        scene: End Fade Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Change
            BringAllCanvas: {clickableObj: "@Facade"}
          - {name: Cover, shown: false, Group: {Alpha: 0}}
          - {name: Bridge}
          - {name: Water}
          - {name: Reeds}
          - name: Fade
            Sound: {Clip: Sounds/ui/brass, PlayOnShown: false}
            Label: {Enabled: false, Text: آن طرف پل، تپه است.}
            manager163: {Objs: ["@Cover", "@Bridge", "@Water", "@Reeds"], Canvaser: "@Change", aud2: Sounds/ui/page}
        """;

    [Fact]
    public void The_fade_covers_the_stream_says_its_line_between_two_sounds_and_leads_to_the_foot_of_the_hill_still_locked()
    {
        using var rig = new ToolkitRig(("fade.yaml", Room)).Load("End Fade Fixture");
        var menu = orderingMenu.Instance(rig.Stage)!;
        rig.Seconds(0.2f);

        rig.Get<manager163>("Fade").increaseBlacker();
        // Until returns the seconds it took, which pins the cover's fade to about a second and a
        // half.
        var covered = rig.Until(() => rig.Get<Group>("Cover").Alpha >= 1f, 3f);
        Assert.InRange(covered, 1.4f, 1.6f);
        Assert.True(menu.Lucked);
        rig.Seconds(0.1f);
        Assert.Equal([true, false, false], new[] { "Bridge", "Water", "Reeds" }.Select(n => rig.Object(n).ShownSelf));
        // Counting the sounds first lets the later check look at new ones alone.
        var heardBefore = rig.Heard.Played.Count;
        rig.Seconds(0.5f);
        Assert.False(rig.Object("Bridge").ShownSelf);
        Assert.Contains(rig.Heard.Played.Skip(heardBefore), n => n.EndsWith("brass", StringComparison.Ordinal));

        rig.Seconds(3f);
        Assert.True(menu.HintFrameUp);
        rig.Seconds(7f);
        Assert.False(menu.HintFrameUp);
        Assert.EndsWith("page", rig.Heard.Played[^1], StringComparison.Ordinal);
        // The target is still empty after the line has gone; it is filled in during the next two
        // seconds.
        Assert.Equal("", rig.Get<BringAllCanvas>("Change").SceneToLoadName);
        rig.Seconds(2f);

        Assert.Equal(manager163.NextScene, rig.Get<BringAllCanvas>("Change").SceneToLoadName);
        Assert.True(menu.Lucked);
    }
}
