/*
 * Runs PuzzleManager23 on a three-object scene, once with its own key saved beforehand and once
 * solved in play. The two ways end differently: a clock found solved follows the target of its
 * scene change, while a fresh solve writes two keys and goes to ReturnScene.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.Clock;

/// <summary>The plainer clock on a small scene: it writes the clock's step itself and always ends in the villa's hall.</summary>
public sealed class PlainClockTests
{
    private const string Scene = """
        scene: Plain Clock
        objects:
          - name: Facade
            clickableObject: {}
          - name: Scene Change
            BringAllCanvas: {clickableObj: "@Facade", SceneToLoadName: Magic Clock M3}
          - name: Clock
            PuzzleManager23: {Clickable: "@Facade", canvasBringer: "@Scene Change", PrefToEND: plainclockm3}
        """;

    [Fact]
    public void Solved_it_leaves_at_once_by_its_own_scene_change_and_writes_nothing_more()
    {
        using var rig = new ToolkitRig(("plain-clock.yaml", Scene));
        rig.Given(("plainclockm3", 1));
        rig.Load("Plain Clock");
        rig.Seconds(0.6f);

        Assert.Equal("Magic Clock M3", rig.Stage.SceneName);
        // The step stays at 0 because only the key plainclockm3 was given; finding the clock
        // solved does not pass for solving it.
        Assert.Equal(0, rig.Progress.Int(PuzzleManager23.SolvedStep));
    }

    [Fact]
    public void Its_solve_writes_the_clocks_step_and_goes_to_the_villa_hall_two_seconds_later()
    {
        using var rig = new ToolkitRig(("plain-clock.yaml", Scene));
        rig.Load("Plain Clock");
        rig.Seconds(1.2f);
        // The scene has no hands to turn, so the end is called directly.
        rig.Get<PuzzleManager23>("Clock").EndAction();

        Assert.Equal(1, rig.Progress.Int("plainclockm3"));
        Assert.Equal(1, rig.Progress.Int(PuzzleManager23.SolvedStep));
        // The two waits bracket the delay: still here after 1.9 seconds, gone by 2.5.
        rig.Seconds(1.9f);
        Assert.Equal("Plain Clock", rig.Stage.SceneName);
        rig.Seconds(0.6f);
        Assert.Equal(PuzzleManager23.ReturnScene, rig.Stage.SceneName);
    }
}
