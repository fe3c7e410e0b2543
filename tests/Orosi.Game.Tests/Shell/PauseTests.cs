/*
 * Tests the pause menu in a small room: when it opens, what it locks, what Resume gives back and
 * how leaving for the start menu ends the played game. Each test starts its own stage, taps
 * buttons by name and runs game time so that fades can finish. Two readings of the lock are used:
 * Lucked is the menu's flag, and InputIsFree tells whether the player can act.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class PauseTests
{
    [Fact]
    public void Pausing_while_an_item_is_held_does_nothing()
    {
        var stage = ShellRooms.Start();
        // A name in ItemNameCurr stands for an item in hand, which keeps the pause from opening.
        stage.Menu().ItemNameCurr = "brass key";

        stage.Tap("Pause Button");

        Assert.False(stage.Named("Pause Menu").ShownSelf);
        Assert.False(stage.Menu().Lucked);
    }

    [Fact]
    public void Pause_darkens_the_scene_and_raises_only_the_flag_and_resume_clears_it_at_once()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        var backdrop = stage.Named("Pause Menu").Get<Picture>()!;

        stage.Tap("Pause Button");
        Assert.True(menu.Lucked);
        Assert.False(stage.Named("Blocker").ShownSelf);
        Assert.False(stage.Named("Wait Indicator").ShownSelf);
        stage.Run(0.5f);
        Assert.Equal(0.7f, backdrop.Alpha, 0.01f);
        Assert.False(stage.Tap("Back Button", out _));

        stage.Tap("Resume");
        // Read before any time passes: the flag drops at the tap, while the darkening still needs
        // its half second to fade.
        Assert.False(menu.Lucked);
        stage.Run(0.5f);
        Assert.Equal(0f, backdrop.Alpha, 0.01f);
        Assert.False(stage.Named("Pause Menu").ShownSelf);
        Assert.False(stage.Named("Pause Panel").ShownSelf);
        stage.Tap("Chest");
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// Resume gives the lock back as the story left it: a hold of the flag alone (the opening's, after its covers
    /// go) outlasts the pause, a lock taken and let go beneath the pause is gone, and none is none.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    public void Resume_gives_back_the_lock_as_the_story_left_it(bool heldBefore, bool lockedAndLetGoBeneath, bool freeAfter)
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        // Raises the flag without LockInput. In the first case it is still up after Resume; in the
        // second, UnlockInput beneath the pause has ended it, so input comes back free.
        menu.Lucked = heldBefore;

        stage.Tap("Pause Button");
        if (lockedAndLetGoBeneath)
        {
            menu.LockInput();
            stage.Run(0.5f);
            menu.UnlockInput();
            // The lock taken beneath is already let go, yet the pause itself holds the input until
            // Resume.
            Assert.False(menu.InputIsFree);
        }

        stage.Tap("Resume");
        stage.Run(0.5f);

        Assert.Equal(freeAfter, menu.InputIsFree);
        // Checks the lock by its effect: the back button reaches Shell Yard only when input is
        // free.
        stage.Tap("Back Button");
        stage.Run(0.5f);
        Assert.Equal(freeAfter ? "Shell Yard" : "Shell Hall", stage.SceneName);
        stage.NoFaults();
    }

    [Fact]
    public void The_game_goes_on_while_paused()
    {
        var stage = ShellRooms.Start();
        stage.Tap("Pause Button");

        // Pausing does not stop game time, so the waits of this change run out and the next room
        // loads beneath the menu.
        stage.FindFirst<BringAllCanvas>()!.ChangeScene();
        stage.Run(0.5f);

        Assert.Equal("Shell Yard", stage.SceneName);
    }

    [Fact]
    public void Exit_fades_to_black_then_takes_the_played_game_down_at_once_and_loads_the_start_menu()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        // Sixty seconds of sound at two floats per sample, so it is still playing at the exit and
        // would be found below if it outlived the game.
        stage.Menu().Audioplaying(new SoundClip("long", new float[SoundClip.SampleRate * 2 * 60]));
        stage.Tap("Pause Button");

        stage.Tap("To Start Menu");
        Assert.True(menu.Lucked);
        Assert.Equal("pausemenuanim", stage.Named("Pause Panel").Get<Clips>()!.Current);
        stage.Run(0.95f);
        // Just short of the one-second fade the room is still loaded and no live MenuDestoryer
        // exists: the teardown waits for full black.
        Assert.Equal("Shell Hall", stage.SceneName);
        Assert.DoesNotContain(stage.AllObjects(), o => o.Get<MenuDestoryer>() is { IsLive: true });

        // Black by the end of the menu's fade, and the start menu a few steps later.
        stage.Run(0.05f);
        Assert.Equal(1f, stage.Named("Fader").Get<Picture>()!.Alpha);
        stage.Steps(4);
        Assert.Null(orderingMenu.Instance(stage));
        Assert.Equal("Start Menu", stage.SceneName);
        Assert.DoesNotContain(stage.AllObjects(), o => o.IsLasting);
        Assert.Empty(stage.Faults);
    }
}
