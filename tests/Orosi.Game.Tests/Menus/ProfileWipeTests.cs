/*
 * Checks which saved keys go when a profile is overwritten, deleted or reset, and which must stay.
 * A profile's keys are its name followed by a key name with nothing between, so "ali" is also the
 * beginning of "alireza", and a name can equal another key outright. The wipe therefore goes by
 * exact names, which ProfileKeys expands from a list. StartMenuRig runs the start menu over
 * prepared preferences; the last test does the same wipe through the in-game menu.
 */
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class ProfileWipeTests
{
    [Fact]
    public void Overwriting_a_profile_starts_it_anew_and_leaves_every_other_profile_and_global_key()
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, "ali", "alireza", "sara");
            // The same six keys are saved for both names, so a wipe by prefix would show up as
            // missing "alireza" keys.
            foreach (var key in new[] { "Hint200", "KeyFindedAmount", "menuinventroipartnum", "HappinessNumberLoading Mission", "MusicNumber3", "finishAchive1" })
            {
                p.WriteInt("ali" + key, 9);
                p.WriteInt("alireza" + key, 9);
            }

            p.WriteInt("ali", 4);
            p.WriteInt("introEnded", 1);
        }).Opened();

        rig.FillForm("ali", 2);
        Assert.Equal(startMenuManager.OverwriteStation, rig.Manager.currentSelected);
        rig.Seconds(1.8f);
        rig.Manager.deletePreAccSaves();

        // Both conditions are needed, since the keys of "alireza" also begin with "ali".
        var left = rig.Prefs.Keys.Where(k => k.StartsWith("ali", StringComparison.Ordinal) && !k.StartsWith("alireza", StringComparison.Ordinal));
        // The bare "ali" key is gone as well. The one key left belongs to the new profile.
        Assert.Equal(["alihintmode"], left);
        Assert.Equal(6, rig.Prefs.Keys.Count(k => k.StartsWith("alireza", StringComparison.Ordinal)));
        Assert.Equal(1, rig.Prefs.ReadInt("introEnded"));
        // The new profile stays in slot 0 with the mode 2 chosen on the form, and the count stays
        // 3 because a name was replaced, not added.
        Assert.Equal(2, rig.Prefs.ReadInt(ProfileSlots.ModeKey(0)));
        Assert.Equal(3, rig.Prefs.ReadInt(ProfileSlots.CountKey));
    }

    /// <summary>
    /// One row clears the field, the other types another existing profile, whose saves would be
    /// lost if the confirm went by the text as it now stands.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("alx")]
    public void The_overwrite_confirm_does_nothing_unless_the_name_that_raised_the_question_is_still_typed(string typedAfter)
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, "ali", "alx");
            p.WriteInt("aliHint3", 1);
            p.WriteInt("alxHint3", 1);
        }).Opened();
        rig.FillForm("ali", 0);
        rig.Seconds(1.8f);
        rig.Obj(5).Get<TextInput>()!.Text = typedAfter;
        rig.Manager.deletePreAccSaves();

        Assert.Equal(1, rig.Prefs.ReadInt("aliHint3"));
        Assert.Equal(1, rig.Prefs.ReadInt("alxHint3"));
        Assert.True(rig.Manager.canMove);
        Assert.Equal(2, rig.Prefs.Keys.Count(k => k.StartsWith("accountNameNumber", StringComparison.Ordinal)));
    }

    /// <summary>
    /// "sarahoney" is also "sara" followed by "honey", so it may be the other profile's key and
    /// stays. The next two names equal keys that belong to no profile. "bob" clashes with nothing,
    /// so its bare key goes.
    /// </summary>
    [Theory]
    [InlineData("sarahoney", "sara", "sarahoney", true)]
    [InlineData("activehalehha", "x", "activehalehha", true)]
    [InlineData("hintmode4", "x", "hintmode4", true)]
    [InlineData("bob", "x", "bob", false)]
    public void The_bare_name_is_deleted_only_when_it_is_nobody_elses_key(string profile, string other, string key, bool kept)
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, profile, other);
            p.WriteInt(key, 7);
        });
        rig.Seconds(0.05f);
        rig.Manager.deleteCurrentAccount();

        Assert.Equal(kept, rig.Prefs.Contains(key));
        Assert.Equal(other, rig.Prefs.ReadText("currentp"));
    }

    [Fact]
    public void Deleting_the_current_profile_selects_the_lowest_remaining_one_and_the_last_hides_the_continue_panel()
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, "aaa", "bbb", "ccc");
            p.WriteText("currentp", "bbb");
            p.WriteInt("bbbHint1", 1);
        });
        rig.Seconds(0.05f);
        rig.Manager.deleteCurrentAccount();
        Assert.False(rig.Prefs.Contains("bbbHint1"));
        // The freed slot stays empty: "ccc" is not moved down from slot 2, so the count of 2 does
        // not mean that slots 0 and 1 are the filled ones.
        Assert.False(rig.Prefs.Contains(ProfileSlots.NameKey(1)));
        Assert.Equal("aaa", rig.Prefs.ReadText("currentp"));
        Assert.Equal(2, rig.Prefs.ReadInt(ProfileSlots.CountKey));
        rig.Manager.deleteCurrentAccount();
        rig.Manager.deleteCurrentAccount();
        Assert.False(rig.Obj(23).ShownSelf);
        // After the last deletion "currentp" still holds the deleted name. Whether a profile
        // exists must be told from the slots or the count, not from this key.
        Assert.Equal("ccc", rig.Prefs.ReadText("currentp"));
        rig.Stage.Step();
        Assert.False(rig.Manager.deleteBUtt!.TakesTaps);
    }

    [Fact]
    public void A_list_line_expands_to_exact_names_with_numbers_or_scene_names()
    {
        // Comment and blank lines are skipped, 0..2 includes both ends, and the quotes keep the
        // trailing space in "brightness ", which is part of that key.
        var text = "# note\n\"Hint\" 0..2\n\"brightness \"\n\n\"HappinessNumber\" scenes\n";
        var names = ProfileKeys.Parse(text, ["Hall", "Yard"]).Select(e => e.Name);
        Assert.Equal(["Hint0", "Hint1", "Hint2", "brightness ", "HappinessNumberHall", "HappinessNumberYard"], names);
        // A name without quotes is an error. ToList walks the whole result, so the exception comes
        // out here even if the names are produced lazily.
        Assert.Throws<FormatException>(() => ProfileKeys.Parse("Hint 0..3", []).ToList());
    }

    [Fact]
    public void The_in_game_menus_wipe_takes_the_registry_and_keeps_the_key_named_like_the_profile()
    {
        var stage = new Stage.Stage(new StageOptions { Content = new MenuContent() });
        stage.Prefs.WriteText("currentp", "ali");
        foreach (var key in new[] { "ali", "aliHint300", "aliKeyFindedAmount", "alirezaHint300" })
        {
            stage.Prefs.WriteInt(key, 1);
        }

        var o = stage.Create("Menu");
        o.Hide();
        // Called on a hidden object, so the wipe must work without the menu having been shown.
        o.Add<Orosi.Game.Shell.orderingMenu>().DeleteCurrentProfilePrefs();

        // Unlike the overwrite on the start menu, this wipe leaves the bare "ali" key in place.
        Assert.Equal(["ali", "alirezaHint300", "currentp"], stage.Prefs.Keys.Order(StringComparer.Ordinal));
    }
}
