/*
 * Tests how a facade, the clickableObject of a scene, makes, hides or finds the in-game menu. Each
 * test starts a shell room, adds a second facade with chosen fields, and looks at the menu the
 * stage then has. The menu outlives the scene, so what a facade does to it shows in later rooms
 * too.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class FacadeTests
{
    [Fact]
    public void Hiding_the_main_menu_lasts_into_the_following_scenes()
    {
        var stage = ShellRooms.Start();
        Facade(stage, f => f.hideMainMenu = true);

        stage.LoadSceneNow("Shell Yard");
        stage.Step();

        // The group is found by its place among the menu's children, so reordering them breaks
        // this check.
        var main = stage.Menu().Owner.Child(9).Get<Group>()!;
        Assert.Equal(0f, main.Alpha);
        Assert.False(stage.Tap("Pause Button", out _));
    }

    [Fact]
    public void A_start_game_facade_makes_a_menu_whose_hud_stays_hidden_while_its_lock_still_works()
    {
        var stage = ShellRooms.Start("Start Menu");

        var facade = Facade(stage, f => f.isStartGame = true);

        var menu = stage.Menu();
        Assert.Same(menu, facade.MenuOrder);
        Assert.False(menu.MenuParent!.Owner.ShownSelf);
        menu.FastLock();
        Assert.True(stage.Named("Blocker").ShownSelf);
    }

    [Fact]
    public void A_facade_that_may_not_make_the_menu_binds_the_one_that_lives_a_tenth_of_a_second_later()
    {
        var stage = ShellRooms.Start("Start Menu");
        var facade = Facade(stage, f => f.CreateMenu = false);
        // No menu exists yet, so the facade starts unbound and has to pick up the one spawned
        // below by itself.
        Assert.Null(facade.MenuOrder);
        Assert.Null(orderingMenu.Instance(stage));

        var menu = stage.Spawn("Menu Canvas")!.Get<orderingMenu>();
        stage.Run(0.1f);

        Assert.Same(menu, facade.MenuOrder);
    }

    /// <summary>A facade made at run time with fields set before its created hook runs, as scene data would set them.</summary>
    private static clickableObject Facade(Stage.Stage stage, Action<clickableObject> fields)
    {
        var o = stage.Create("Another Facade");
        o.Hide();
        var facade = o.Add<clickableObject>();
        fields(facade);
        o.Show();
        return facade;
    }
}
