/*
 * Checks the start menu's behaviour from the opening fade to leaving for the game or quitting.
 * Each test builds its own StartMenuRig, so preferences and stage time are not shared between
 * tests. Most call Opened first, because the menu refuses presses until canMove is true; those
 * that look at the opening or at the first frames step the bare rig instead. Waits are chosen to
 * fall just before or just after a change, so altering a duration in the menu means revisiting
 * them.
 */
using Orosi.Game.Menus;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class StartMenuTests
{
    /// <summary>
    /// Opened is not used here, since it would run past the fade. The samples fall at 0.3 and 0.65
    /// seconds, which puts the end of the fade between them.
    /// </summary>
    [Fact]
    public void The_opening_brings_the_menu_up_from_black_in_one_short_fade_and_hands_it_to_the_player()
    {
        var rig = new StartMenuRig();
        // The cover is set fully opaque so that the fade has a known start, whatever alpha a new
        // group has.
        rig.Obj(0).Get<Group>()!.Alpha = 1f;
        rig.Seconds(0.3f);

        // The cover goes as the menu layer comes: halfway through, each is halfway.
        Assert.InRange(rig.Alpha(0), 0.4f, 0.6f);
        Assert.InRange(rig.Alpha(1), 0.4f, 0.6f);
        Assert.False(rig.Manager.canMove);
        rig.Seconds(0.35f);
        Assert.Equal(0f, rig.Alpha(0));
        Assert.Equal(1f, rig.Alpha(1));
        Assert.True(rig.Manager.canMove);
        Assert.Empty(rig.Stage.Faults);
    }

    [Fact]
    public void A_flight_refuses_other_hotspots_until_it_lands_and_a_return_resets_the_form()
    {
        var rig = new StartMenuRig().Opened();
        rig.Press(0);
        Assert.False(rig.Manager.canMove);
        Assert.False(rig.Manager.clickDetectors[0].ShownSelf);
        Assert.True(rig.Manager.returners[0].ShownSelf);
        // This press comes in mid-flight, so the selection must stay at 0 and not become 2.
        rig.Press(2);
        Assert.Equal(0, rig.Manager.currentSelected);
        rig.Seconds(1.8f);
        Assert.True(rig.Manager.canMove);
        Assert.Equal(rig.Manager.movePoses[0].LocalPosition, rig.Manager.camObj!.LocalPosition);
        Assert.True(rig.Manager.activeuserBlocker);
        Assert.True(rig.Obj(6).Get<Group>()!.Answers);
        Assert.True(rig.Obj(14).ShownSelf);

        // The per-frame check lowers the capital and drops the dash and the exclamation mark, so
        // three steps are enough to turn "Ab-c!" into "abc".
        rig.Obj(5).Get<TextInput>()!.Text = "Ab-c!";
        rig.Seconds(0.05f);
        Assert.Equal("abc", rig.Obj(5).Get<TextInput>()!.Text);
        rig.Manager.returnCam();
        // The form is cleared and the hotspot is back as soon as the return starts; only the
        // camera's position needs the wait below.
        Assert.Equal("", rig.Obj(5).Get<TextInput>()!.Text);
        Assert.False(rig.Manager.activeuserBlocker);
        Assert.True(rig.Manager.clickDetectors[0].ShownSelf);
        rig.Seconds(1.8f);
        Assert.Equal(startMenuManager.AtHome, rig.Manager.currentSelected);
        Assert.Equal(rig.Manager.startCamPos!.LocalPosition, rig.Manager.camObj.LocalPosition);
    }

    /// <summary>
    /// Escape is tried in three states: at home, in flight to station 2, and landed there. Only the
    /// last may act, and it must leave the same state as the panel's own return control.
    /// </summary>
    [Fact]
    public void Escape_closes_a_panel_that_has_landed_as_its_cross_does_and_is_ignored_in_flight_and_at_home()
    {
        var rig = new StartMenuRig().Opened();
        // Press and release travel in one step, so a single call is a whole keystroke and advances
        // the menu by one frame.
        void Escape() => rig.Stage.Step([InputEvent.Press(Key.Escape), InputEvent.Release(Key.Escape)]);
        Escape();
        Assert.True(rig.Manager.canMove);

        rig.Press(2);
        Escape();
        Assert.Equal(2, rig.Manager.currentSelected);
        rig.Seconds(1.8f);
        Assert.True(rig.Obj(11).Get<Group>()!.Answers);

        Escape();
        Assert.Equal(startMenuManager.AtHome, rig.Manager.currentSelected);
        Assert.False(rig.Obj(11).Get<Group>()!.Answers);
        Assert.True(rig.Manager.clickDetectors[2].ShownSelf);
        Assert.False(rig.Manager.returners[2].ShownSelf);
        // Input stays locked although the selection is already AtHome, because the camera is still
        // flying back.
        Assert.False(rig.Manager.canMove);
    }

    /// <summary>
    /// The samples fall at 0.4, 0.7 and 0.8 seconds after the press. At 0.7 the cover is almost
    /// opaque and the scene is still the menu; six steps later the scene has changed, so no long
    /// black pause can creep in.
    /// </summary>
    [Fact]
    public void Continue_fades_to_black_at_once_and_leaves_for_the_game_as_the_screen_goes_black()
    {
        var rig = new StartMenuRig(p => StartMenuRig.Profiles(p, "sara")).Opened();
        rig.Press(startMenuManager.ContinueStation);
        rig.Seconds(0.4f);
        Assert.InRange(rig.Alpha(0), 0.4f, 0.65f);
        rig.Seconds(0.3f);
        Assert.InRange(rig.Alpha(0), 0.9f, 1f);
        Assert.Equal("Menu", rig.Stage.SceneName);
        rig.Seconds(0.1f);
        Assert.Equal("Loading Mission", rig.Stage.SceneName);
        Assert.Empty(rig.Stage.Faults);
    }

    [Fact]
    public void Exit_fades_the_menu_and_quits_four_seconds_after_the_choice()
    {
        var rig = new StartMenuRig().Opened();
        rig.Manager.ExitGame();
        // The choice to exit locks the menu at once, so this press must not select station 2.
        rig.Press(2);
        Assert.Equal(0, rig.Manager.currentSelected);
        // 3.9 seconds is 234 steps and the next wait brings it to 246, so the quit has to fall in
        // the twelve steps around 240.
        rig.Seconds(3.9f);
        Assert.False(rig.Stage.QuitRequested);
        rig.Seconds(0.2f);
        Assert.True(rig.Stage.QuitRequested);
        Assert.Equal(0f, rig.Alpha(1));
    }

    /// <summary>
    /// Slots 0 and 2 are taken, so the new profile must land in slot 1 and raise the count from 2
    /// to 3. Profiles writes no mode for an empty slot, so the 1 read back there comes from the
    /// form.
    /// </summary>
    [Fact]
    public void A_new_profile_takes_the_lowest_free_slot_becomes_current_and_starts_the_game()
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, "ali", "", "reza");
            p.WriteInt("alirezaHint5", 1);
        }).Opened();
        // The name "ab" is turned down and the form stays open with its mode and finger already
        // given, so changing the text alone is enough for the next per-frame check to accept it.
        rig.FillForm("ab", 1);
        Assert.True(rig.Obj(14).ShownSelf);
        rig.Obj(5).Get<TextInput>()!.Text = "ali2";
        rig.Seconds(0.1f);

        Assert.Equal("ali2", rig.Prefs.ReadText(ProfileSlots.NameKey(1)));
        Assert.Equal(1, rig.Prefs.ReadInt(ProfileSlots.ModeKey(1)));
        Assert.Equal(3, rig.Prefs.ReadInt(ProfileSlots.CountKey));
        Assert.Equal("ali2", rig.Prefs.ReadText("currentp"));
        Assert.Equal(1, rig.Prefs.ReadInt("ali2hintmode"));
        Assert.False(rig.Manager.canMove);
        rig.Seconds(0.8f);
        Assert.Equal("Loading Mission", rig.Stage.SceneName);
    }

    [Fact]
    public void Slots_show_their_mode_and_name_and_the_current_one_is_marked()
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, "", "mina", "reza");
            // Profiles would make "mina" current, being the first name present; the override puts
            // the mark on slot 2, so marking the first filled slot would fail.
            p.WriteText("currentp", "reza");
        });
        rig.Seconds(0.05f);
        var labels = rig.Manager.profileUserText;
        Assert.False(labels[0].Owner.ShownSelf);
        // Read from the right: the name, then the mode in brackets that open towards it.
        Assert.Equal("(" + Fa.faConvert("کابوس") + ") " + Fa.faConvert("mina"), labels[1].Text);
        Assert.False(labels[1].Owner.Child(0).ShownSelf);
        Assert.True(labels[2].Owner.Child(0).ShownSelf);
        Assert.True(rig.Obj(23).ShownSelf);
        Assert.Equal(Fa.faConvert("reza"), rig.Obj(22).Get<Label>()!.Text);
    }

    /// <summary>
    /// With all five slots full, both ways to the form are closed: goCreateNewAccount starts no
    /// flight, so canMove stays true, and a direct move to 0 is diverted to station 1 without
    /// turning the form's blocker on.
    /// </summary>
    [Fact]
    public void Five_profiles_hide_the_new_profile_hotspot_and_a_move_to_the_form_lands_on_station_one()
    {
        var rig = new StartMenuRig(p => StartMenuRig.Profiles(p, "aaa", "bbb", "ccc", "ddd", "eee")).Opened();
        Assert.True(rig.Obj(18).ShownSelf);
        Assert.False(rig.Manager.clickDetectors[0].ShownSelf);
        Assert.False(rig.Obj(17).Get<Picture>()!.TakesTaps);
        rig.Manager.goCreateNewAccount();
        Assert.True(rig.Manager.canMove);
        rig.Manager.moveToPos(0);
        rig.Seconds(1.8f);
        Assert.Equal(1, rig.Manager.currentSelected);
        Assert.False(rig.Manager.activeuserBlocker);
    }

    /// <summary>
    /// The stored light value is not the brightness itself: 0.5 gives 1 and 1 gives 1.5. The
    /// preference activehalehha works in reverse to object 10, which shows at 0 and hides at 1.
    /// </summary>
    [Fact]
    public void Settings_start_at_their_defaults_toggle_and_reset()
    {
        var rig = new StartMenuRig();
        rig.Seconds(0.05f);
        Assert.Equal(0.5f, rig.Prefs.ReadFloat("lightAmounto"));
        Assert.Equal(1f, rig.Manager.brightness!.Amount);
        Assert.True(rig.Obj(10).ShownSelf);

        rig.Manager.settingTik();
        Assert.Equal(1, rig.Prefs.ReadInt("activehalehha"));
        Assert.False(rig.Obj(10).ShownSelf);
        rig.Manager.lightFiled!.Value = 1f;
        rig.Manager.setLightSetting();
        Assert.Equal(1.5f, rig.Manager.brightness.Amount);

        rig.Manager.resetSettings();
        Assert.Equal(0, rig.Prefs.ReadInt("activehalehha"));
        Assert.True(rig.Obj(10).ShownSelf);
        Assert.Equal(0.5f, rig.Prefs.ReadFloat("lightAmounto"));
        Assert.Equal(1f, rig.Manager.brightness.Amount);
    }

    /// <summary>
    /// A tick's key is the profile name, then "finishAchive", then the tick's index. "sara" is
    /// current, so only index 2 shows, and the key of "mina" for index 4 must have no effect.
    /// </summary>
    [Fact]
    public void Achievement_ticks_follow_the_current_profile()
    {
        var rig = new StartMenuRig(p =>
        {
            StartMenuRig.Profiles(p, "sara", "mina");
            p.WriteInt("sarafinishAchive2", 1);
            p.WriteInt("minafinishAchive4", 1);
        });
        rig.Seconds(0.05f);
        Assert.Equal([false, false, true, false, false, false, false], rig.Manager.achivementTiks.Select(t => t.ShownSelf));
    }

    [Fact]
    public void The_name_field_holds_the_caret_while_the_form_is_open_and_typing_lands_in_it_after_a_tap_elsewhere()
    {
        var rig = new StartMenuRig().Opened();
        var field = rig.Obj(5).Get<TextInput>()!;
        rig.Press(0);
        rig.Seconds(2f);
        Assert.True(field.Focused, "the form opens with no caret in its name field");

        var beside = new System.Numerics.Vector2(40, 40);
        // The tap lands away from the field and has a step to itself, so any loss of focus would
        // happen before the typing arrives.
        rig.Stage.Step([InputEvent.Down(beside), InputEvent.Up(beside)]);
        rig.Stage.Step([InputEvent.Typed("mina", "mina")]);
        Assert.Equal("mina", field.Text);

        rig.Manager.returnCam();
        rig.Seconds(2f);
        rig.Stage.Step([InputEvent.Typed("x", "x")]);
        Assert.False(field.Focused);
        Assert.Equal("", field.Text);
    }

    /// <summary>
    /// Each row gives the text before, the keys typed, the text expected and the notice expected,
    /// empty for none. With a limit of 12, eleven letters plus "lm" keeps the l and answers "full"
    /// for the m, while "SARA" is only lowered and draws no notice.
    /// </summary>
    [Theory]
    [InlineData("", "Sara!", "sara", "refused")]
    [InlineData("", "ab c", "abc", "refused")]
    [InlineData("", "SARA", "sara", "")]
    [InlineData("abcdefghijk", "lm", "abcdefghijkl", "full")]
    [InlineData("abcdefghijkl", "m", "abcdefghijkl", "full")]
    [InlineData("abcdefghij", "k", "abcdefghijk", "")]
    public void A_letter_the_name_field_refuses_gets_a_line_in_place_of_the_prompt_for_a_moment(string before, string typed, string after, string answer)
    {
        var rig = new StartMenuRig().Opened();
        var field = rig.Obj(5).Get<TextInput>()!;
        field.CharacterLimit = 12;
        var limit = rig.Obj(5).Get<LimitText>()!;
        limit.refusedText = "refused";
        limit.fullText = "full";
        var prompt = rig.Stage.Create("prompt").Add<Group>();
        limit.prompt = prompt;
        var notice = rig.Stage.Create("notice").Add<Label>();
        notice.Owner.Hide();
        limit.notice = notice;
        rig.Press(0);
        rig.Seconds(2f);
        field.Text = before;
        // The caret goes to the end so that typed letters are appended to the starting text.
        field.Caret = before.Length;
        rig.Stage.Step();

        rig.Stage.Step([InputEvent.Typed(typed, typed)]);
        Assert.Equal(after, field.Text);
        Assert.Equal(answer.Length > 0, notice.Owner.ShownSelf);
        if (answer.Length > 0)
        {
            Assert.Equal(Fa.faConvert(answer), notice.Text);
            Assert.Equal(0f, prompt.Alpha);
            // The notice is temporary: after 2.6 seconds it must be hidden again and the prompt
            // back at full alpha.
            rig.Seconds(2.6f);
            Assert.False(notice.Owner.ShownSelf);
            Assert.Equal(1f, prompt.Alpha);
        }

        Assert.Empty(rig.Stage.Faults);
    }
}
