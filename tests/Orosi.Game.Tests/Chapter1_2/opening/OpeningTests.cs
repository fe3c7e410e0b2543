/*
 * Plays the opening from its black room through the ride to the tutorial question and checks the
 * timing of each stretch. The opening object lives on through the scene changes, lowers the covers
 * after the question has loaded and then goes away, while the menu stays locked.
 */
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Opening;

/// <summary>The new game's opening, played from its black room through the shipped ride to the tutorial question.</summary>
public sealed class OpeningTests
{
    [Fact]
    public void The_opening_rides_to_the_question_and_leaves_the_covers_down_but_the_menu_locked()
    {
        using var rig = ArrivalRig.Make().Load("Opening Rig");
        var menu = rig.Menu();
        // The stretches depend on the clips' lengths, so these are read from the content and not
        // written down as numbers.
        var car = rig.Stage.Content.Clip("Sounds/doors/close")!.Length;
        var mina = rig.Stage.Content.Clip("Sounds/body/cloth")!.Length;
        Assert.True(menu.Lucked);
        Assert.True(rig.Shown("Middle Blocker"));
        Assert.True(rig.Shown("Blocker"));

        var toCar = rig.Until(() => rig.Stage.SceneName == "Car Inside Fakde");
        // Half a second of black, the car sound, then another half second, with a tenth of a
        // second allowed either way.
        Assert.InRange(toCar, 0.5f + car + 0.5f - 0.1f, 0.5f + car + 0.5f + 0.1f);
        Assert.True(rig.Shown("Opening"));

        var toQuestion = rig.Until(() => rig.Stage.SceneName == "AskTutorial", 60f);
        // The pauses add up to four seconds, so the ride must last four seconds plus the second
        // clip.
        Assert.InRange(toQuestion, 0.5f + 1.5f + mina + 0.5f + 1.5f - 0.1f, 0.5f + 1.5f + mina + 0.5f + 1.5f + 0.1f);
        rig.Seconds(0.55f);
        var door = rig.Object("Sound").Get<Sound>()!;
        Assert.Equal(rig.Stage.Content.Clip("Sounds/doors/open"), door.Clip);
        Assert.True(door.IsPlaying);
        Assert.False(door.Loop);
        Assert.True(rig.Shown("Blocker"));

        // The covers are still up at 0.55 seconds and down by 1.05, while the door sound has
        // already begun under them.
        rig.Seconds(0.5f);
        Assert.False(rig.Shown("Blocker"));
        Assert.False(rig.Shown("Middle Blocker"));
        Assert.True(menu.Lucked);

        rig.Seconds(1f);
        Assert.False(rig.Shown("Opening"));
        Assert.True(menu.Lucked);
    }

    [Fact]
    public void Without_the_car_canvas_the_question_is_still_reached_with_the_covers_down()
    {
        using var rig = ArrivalRig.Make().Load("Opening Rig");
        rig.Until(() => rig.Stage.SceneName == "Car Inside Fakde");
        // With the ride's canvas gone, the opening must still carry on to the question and lower
        // its covers; otherwise the player would be stuck behind them.
        rig.Stage.Destroy(rig.Stage.Find("Game Canvas"));

        rig.Until(() => rig.Stage.SceneName == "AskTutorial", 60f);
        rig.Seconds(1f);

        Assert.False(rig.Shown("Blocker"));
        Assert.False(rig.Shown("Middle Blocker"));
    }
}
