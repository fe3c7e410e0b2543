/*
 * Components that act when their object is destroyed, shown or hidden are added to objects made at
 * run time, given a number that selects the action, and then set off by changing the object. The
 * results are read from progress keys, the hint label or another object's visibility. Each test
 * starts from a fresh scene.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The trigger components in a scene with the small menu, their objects made and undone as scene data would.</summary>
public sealed class TriggerTests
{
    /// <summary>
    /// None of these numbers selects an action, so the stored keys must be as many after the
    /// destroy as before.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(28)]
    public void A_destroy_trigger_without_a_row_does_nothing(int number)
    {
        using var rig = Scene();
        var keys = rig.Stage.Prefs.Keys.Count();
        var trigger = rig.Stage.Create("Trigger").Add<ondestroydo>();
        trigger.number = number;
        rig.Stage.Destroy(trigger.Owner);
        rig.Seconds(0.1f);

        Assert.Equal(keys, rig.Stage.Prefs.Keys.Count());
    }

    [Fact]
    public void Destroy_26_shows_its_own_line_shaped_in_the_hint_frame_and_27_gives_the_map_back()
    {
        using var rig = Scene();
        var line = rig.Stage.Create("Line");
        line.Add<Label>().Text = "راه بسته است";
        line.Add<ondestroydo>().number = 26;
        var map = rig.Stage.Create("Map").Add<ondestroydo>();
        map.number = 27;
        rig.Progress.Mark("MapIsOff");

        rig.Stage.Destroy(line);
        rig.Stage.Destroy(map.Owner);
        rig.Seconds(0.1f);

        Assert.Equal(Fa.faConvert("راه بسته است"), rig.Get<Label>("Hint Text").Text);
        // The key is still present but no longer counts as held, so the trigger does not delete
        // it.
        Assert.True(rig.Progress.Exists("MapIsOff"));
        Assert.False(rig.Progress.Has("MapIsOff"));
    }

    [Fact]
    public void An_enable_trigger_acts_once_however_often_its_object_is_shown()
    {
        using var rig = Scene();
        var o = rig.Stage.Create("Trigger");
        o.Add<OnEnableDo>().number = 1;
        rig.Seconds(0.1f);
        Assert.True(rig.Progress.Has("Hint189"));

        // Removing the key first makes a second action visible, since it would write the key
        // again.
        rig.Progress.Delete("Hint189");
        o.Hide();
        o.Show();
        rig.Seconds(0.1f);
        Assert.False(rig.Progress.Exists("Hint189"));
    }

    /// <summary>
    /// Of these numbers only 4 hides the object named thisPasser; -1 and 5 leave it shown.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(-1, true)]
    [InlineData(5, true)]
    public void A_disable_trigger_acts_on_every_disable(int number, bool passerStays)
    {
        using var rig = Scene();
        var passer = rig.Stage.Create("thisPasser");
        var o = rig.Stage.Create("Trigger");
        o.Add<DoOnDisable>().NumberToDo = number;
        for (var round = 0; round < 2; round++)
        {
            // The passer is shown again each round, so the second round proves that the trigger
            // acts anew.
            passer.Show();
            o.Show();
            o.Hide();
            Assert.Equal(passerStays, passer.ShownSelf);
        }
    }

    private static ToolkitRig Scene() =>
        new ToolkitRig(("triggers.yaml", $"scene: Fixture Triggers\nobjects:\n  - use: main camera\n{ToolkitRig.Menu}")).Load("Fixture Triggers");
}
