/*
 * Checks the profile page, which keeps names in the slots "profile1" to "profile3" and the chosen
 * one in "currentp", and the new-game menu that acts on that profile. Page saves the preferences
 * first, then builds the page on a hidden object and shows it, so that it reads both on its first
 * step. The new-game tests add newcont to the same object. That menu has two ways out: a wipe that
 * leads to "Fist Demo" and a plain start that leads to "Starter".
 */
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class ProfilePageTests
{
    private static (Stage.Stage Stage, profileManager Page) Page(Action<IPreferences> saved)
    {
        var stage = new Stage.Stage(new StageOptions { Content = new MenuContent("Starter", "Fist Demo", "Profile Page") });
        saved(stage.Prefs);
        stage.LoadSceneNow("Menu");
        var o = stage.Create("Profile Page");
        o.Hide();
        var page = o.Add<profileManager>();
        // Names, labels and ticks run in parallel: index 1 is "profile2" in all three lists.
        page.ProfilesName = ["profile1", "profile2", "profile3"];
        page.Profiles = [.. page.ProfilesName.Select(n => stage.Create(n + " label", o).Add<Label>())];
        page.tiks = [.. page.ProfilesName.Select(n => stage.Create(n + " tick", o))];
        foreach (var tick in page.tiks)
        {
            tick.Hide();
        }

        o.Show();
        stage.Step();
        return (stage, page);
    }

    [Fact]
    public void Creating_fills_the_first_free_slot_and_makes_it_current()
    {
        var (stage, page) = Page(p =>
        {
            p.WriteText("profile1", "ali");
            p.WriteText("profile3", "sara");
            p.WriteText("currentp", "sara");
        });
        Assert.True(page.tiks[2].ShownSelf);
        page.CreateAcount("mina");
        Assert.Equal("mina", stage.Prefs.ReadText("profile2"));
        Assert.Equal("mina", stage.Prefs.ReadText("currentp"));
        // The tick has moved from slot 3 to slot 2, so exactly one is shown.
        Assert.Equal([false, true, false], page.tiks.Select(t => t.ShownSelf));
        Assert.Same(page.Profiles[1], page.CurrentProfile);
    }

    [Fact]
    public void Deleting_the_current_profile_moves_to_the_first_shown_one_and_the_last_leaves_none()
    {
        var (stage, page) = Page(p =>
        {
            p.WriteText("profile2", "ali");
            p.WriteText("profile3", "sara");
            p.WriteText("currentp", "ali");
            p.WriteInt("aliHint3", 1);
        });
        page.DeleteAccount();
        Assert.Equal("sara", stage.Prefs.ReadText("currentp"));
        // Deleting on this page frees the slot but leaves the profile's own progress keys in the
        // preferences.
        Assert.Equal(1, stage.Prefs.ReadInt("aliHint3"));
        page.DeleteAccount();
        // With no profile left, "currentp" is written as empty text and no label is current.
        Assert.Equal("", stage.Prefs.ReadText("currentp"));
        Assert.Null(page.CurrentProfile);
    }

    [Fact]
    public void The_new_game_wipe_takes_the_later_chapters_keys_too_and_never_a_key_named_like_the_profile()
    {
        var (stage, page) = Page(p =>
        {
            // The profile bears the name of a key that the game keeps for all profiles. A wipe
            // that removed the bare name, or matched everything beginning with it, would take that
            // key as well.
            p.WriteText("profile1", "introEnded");
            p.WriteText("currentp", "introEnded");
            p.WriteInt("introEnded", 1);
            // "HappinessNumberStarter" ends in a scene name from this test's content; the others
            // are plain or numbered names.
            foreach (var key in new[] { "Hint85", "Hint86", "Hint357", "CurrentMissNum", "MapIsOff", "menuinventroipartnum", "MusicNumber2", "HappinessNumberStarter" })
            {
                p.WriteInt("introEnded" + key, 1);
            }
        });
        var menu = page.Owner.Add<newcont>();
        stage.Prefs.WriteInt("introEndedGameStarted", 1);
        menu.DOdeleteAndNewGame();
        stage.Step();

        // The GameStarted key written above is gone too; the keys left are the slot, the current
        // name and the shared one.
        Assert.Equal(["currentp", "introEnded", "profile1"], stage.Prefs.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("Fist Demo", stage.SceneName);
    }

    [Fact]
    public void A_new_game_without_a_started_one_goes_straight_to_the_start_and_hides_continue()
    {
        var (stage, page) = Page(p => p.WriteText("currentp", "ali"));
        // Page has already shown the object, so it is hidden again until ContinueButton is set;
        // showing it then lets the menu hide that button.
        page.Owner.Hide();
        var menu = page.Owner.Add<newcont>();
        menu.ContinueButton = stage.Create("Continue", page.Owner);
        page.Owner.Show();
        stage.Step();
        Assert.False(menu.ContinueButton.ShownSelf);
        menu.newgame();
        stage.Step();
        Assert.Equal("Starter", stage.SceneName);
    }
}
