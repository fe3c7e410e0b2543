/*
 * Tests the shipped gate outside the villa at two points of the story, before the bell is answered
 * and after the gate was opened. Given marks the keys reached so far, the scene is loaded from
 * them, and the walkthrough actions then drag the key or walk through.
 */
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Opening;

/// <summary>The shipped gate outside the villa: the key is refused until the bell has been answered, and an opened gate stays a way in.</summary>
public sealed class ExteriorTests
{
    [Fact]
    public void Before_the_bell_is_answered_the_shut_gate_refuses_the_key()
    {
        using var rig = new ToolkitRig();
        Given(rig, "FirstMissionStarted", "Hint0", "house-key-Game");
        // The key must be marked as owned and also placed in slot 0 of the menu, because the drag
        // below starts from that slot.
        rig.Progress.Set("SubMenu0ItemName", "house-key-Game");
        rig.Load("House Exterior");
        rig.Seconds(0.5f);
        Assert.False(rig.Tappable("Gate"));

        rig.Play("drag Slot 0 onto Gate Latch\nwait 3");

        // A refusal leaves no trace: the step is not recorded, the key is still in its slot and
        // the scene has not changed.
        Assert.False(rig.Progress.Exists("Hint2"));
        Assert.Equal("house-key-Game", rig.Progress.Text("SubMenu0ItemName"));
        Assert.Equal("House Exterior", rig.Stage.SceneName);
    }

    [Fact]
    public void Once_opened_the_gate_is_a_way_into_the_entrance_on_every_return()
    {
        using var rig = new ToolkitRig();
        Given(rig, "FirstMissionStarted", "Hint0", "Hint1", "Hint2", "zangMission1", "house-key-Game");
        rig.Load("House Exterior");
        rig.Seconds(0.5f);

        Assert.False(rig.Shown("Gate"));
        Assert.False(rig.Shown("Gate Latch"));
        Assert.False(rig.Shown("house-key-Game"));

        rig.Play("tap To Entrance\nwait 3\nexpect scene Entrance");
    }

    private static void Given(ToolkitRig rig, params string[] keys)
    {
        foreach (var key in keys)
        {
            rig.Progress.Mark(key);
        }
    }
}
