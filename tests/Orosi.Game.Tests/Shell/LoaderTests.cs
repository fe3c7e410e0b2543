/*
 * Runs the shell's scene loaders on a simulated stage and checks which scene is current once their
 * time has passed. Each test builds a fresh stage through ShellRooms, attaches a loader or names a
 * starting scene, moves the clock with Run or Step, and reads SceneName. Loaders with fields to
 * fill are added to a hidden object and shown afterwards, so their time counts from Show with the
 * fields already set.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class LoaderTests
{
    /// <summary>
    /// Only loadlevelafterDelay is handed its number as a delay; for the other two rows the number
    /// is the time the loader must keep by itself.
    /// </summary>
    public static TheoryData<string, float> TimedLoads => new()
    {
        { nameof(tempapp), 1f },
        { nameof(logoanimation), 5f },
        { nameof(loadlevelafterDelay), 2.5f },
    };

    [Theory]
    [MemberData(nameof(TimedLoads))]
    public void A_timed_loader_loads_its_scene_its_time_after_its_first_frame(string loader, float seconds)
    {
        var stage = ShellRooms.Start();
        var o = stage.Create("Loader");
        o.Hide();
        switch (o.Add(typeof(orderingMenu).Assembly.GetType("Orosi.Game.Shell." + loader)!))
        {
            case tempapp t:
                t.app = "Shell Yard";
                break;
            case logoanimation l:
                l.nextLevelNameStart = "Shell Yard";
                break;
            case loadlevelafterDelay d:
                d.LevelName = "Shell Yard";
                d.DelayAmount = seconds;
                break;
        }

        o.Show();
        // Brackets the load within a tenth of a second: with 2.5, the hall must still be current
        // at 2.45 and the yard at 2.55.
        stage.Run(seconds - 0.05f);
        Assert.Equal("Shell Hall", stage.SceneName);
        stage.Run(0.1f);
        Assert.Equal("Shell Yard", stage.SceneName);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_new_game_starts_in_the_first_pre_game_scene()
    {
        var stage = ShellRooms.Start("Starter");

        stage.Step();

        Assert.Equal("PreGameScene1", stage.SceneName);
    }

    [Fact]
    public void The_older_continue_loader_clears_the_scene_shows_its_menu_and_loads_the_resume_point()
    {
        var stage = ShellRooms.Start();
        new Progress(stage.Prefs).Set("LastScene", "Shell Yard");
        var loader = stage.Create("Continue Loader");
        loader.Hide();
        var shownMenu = stage.Create("Continue Menu", loader);
        shownMenu.Hide();
        loader.Add<LoadMenu>().Menu = shownMenu;
        loader.Show();

        // Checks the stages in order: by 1.1 seconds the old menu and scene objects are gone, by
        // 2.1 the loader's own menu is shown, and by 5.1 the saved LastScene is loaded.
        stage.Run(1.1f);
        Assert.Null(orderingMenu.Instance(stage));
        Assert.DoesNotContain(stage.AllObjects(), o => o.Name is "Main Camera BG" or "Chest");
        Assert.False(shownMenu.ShownSelf);
        stage.Run(1f);
        Assert.True(shownMenu.ShownSelf);

        stage.Run(3f);
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    [Fact]
    public void A_scene_change_on_destruction_asks_to_leave_through_the_exit()
    {
        var stage = ShellRooms.Start();
        var o = stage.Create("Leaves When Gone");
        o.Add<changeScenOnDestroy>().canvaser = stage.FindFirst<BringAllCanvas>();

        o.Destroy();
        stage.Run(0.5f);

        Assert.Equal("Shell Yard", stage.SceneName);
    }
}
