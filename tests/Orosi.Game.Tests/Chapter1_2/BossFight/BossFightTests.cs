/*
 * Plays the shipped fight scenes through a ToolkitRig and checks what the controller, the menu's
 * lock and the saved progress hold after each door, movie, time-out or exit. Most tests begin with
 * Fighting, which loads the first night and puts its opening behind it, then take the living
 * controller from Fight. They write PhaseNumber, the meaning lists or TimeLeft on it by hand, so
 * that the outcome does not hang on chance or on a long wait. A call to checkDoorSelected then
 * starts the change, and rig.Until steps the stage until it shows. A controller taken before a
 * time-out is a destroyed one afterwards, so it has to be fetched again.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.BossFight;

/// <summary>The fortieth night on the shipped fight scenes: doors, the countdown, the side scenes and the win.</summary>
public sealed class BossFightTests
{
    /// <summary>
    /// Short constant names for the scenes. They must be const, because the InlineData attributes
    /// below accept nothing but compile-time constants.
    /// </summary>
    private const string S1 = fullbossfight1Mang.Phase1;
    private const string S2 = fullbossfight1Mang.Phase2;
    private const string S3 = fullbossfight1Mang.Phase3;
    private const string Elham = fullbossfight1Mang.ElhamScene;
    private const string Stars = fullbossfight1Mang.StarsScene;
    private const string Pairs = fullbossfight1Mang.PairsScene;

    /// <summary>
    /// Meaning 1 is the right door and moves on to the next night, raising PhaseNumber by one.
    /// Meanings 2, 3 and 4 lead to the Elham, stars and pairs scenes and leave PhaseNumber as it
    /// was: phase 1 with meaning 4 opens the pairs and stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, S2, 1)]
    [InlineData(0, 2, Elham, 0)]
    [InlineData(0, 3, Stars, 0)]
    [InlineData(1, 1, S3, 2)]
    [InlineData(1, 4, Pairs, 1)]
    [InlineData(2, 4, Pairs, 2)]
    public void A_door_leads_where_its_meaning_says(int phase, int meaning, string scene, int phaseAfter)
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        // Setting the number loads nothing: every row still stands in the first night's scene,
        // which is why the last scene noted below is S1 even for phases 1 and 2.
        fight.PhaseNumber = phase;
        Meanings(fight, phase)[0] = meaning;

        fight.checkDoorSelected(0);
        // The lock is taken within the call itself, before the scene changes, and must be gone
        // once the new scene is there.
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        rig.Until(() => rig.Stage.SceneName == scene, 2f);

        Assert.Equal(phaseAfter, fight.PhaseNumber);
        Assert.Equal(S1, rig.Progress.Text(clickableObject.LastSceneKey));
        // A wrong door is noted under this key in the third night (phase 2) but not in the first
        // two.
        Assert.Equal(phase == 2 ? 1 : 0, rig.Progress.Int(fullbossfight1Mang.WrongLimitKey));
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void After_a_wrong_door_in_the_third_night_any_door_wins_and_the_name_giving_follows_and_is_gone_on_from()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        fight.PhaseNumber = 2;
        // Door 0 means Elham and door 1 the stars. The first choice uses up the one wrong door, so
        // door 1 wins although its meaning is 3 and not 1.
        fight.list3 = [2, 3, 1];
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == Elham, 2f);

        fight.checkDoorSelected(1);
        // Winning is written down at once, and the scene after the fight is already noted as the
        // last one while the change to it is still to come.
        Assert.Equal(1, rig.Progress.Int(fullbossfight1Mang.WonKey));
        Assert.Equal(fullbossfight1Mang.AfterScene, rig.Progress.Text(clickableObject.LastSceneKey));
        Assert.Equal(3, fight.PhaseNumber);
        rig.Until(() => rig.Stage.SceneName == fullbossfight1Mang.AfterScene, 10f);
        Assert.True(fight.IsDestroyed);
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void The_countdown_fills_the_dial_and_at_150_the_night_starts_again_with_a_new_controller_and_menu()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        var menu = orderingMenu.Instance(rig.Stage)!;
        // The count starts at 600 and loses its first second as soon as it begins, so one step
        // after the opening it reads 599.
        Assert.Equal(599, fight.TimeLeft);
        // The dial fills to the time left over 700, scaled by 0.8: 599 gives about 0.6846.
        Assert.Equal(599 / 700f * 0.8f, rig.Get<Picture>("Night Left").Fill, 4);

        // Set before the restart to show that the used-up wrong door outlives the old controller;
        // the last line of the test reads it back.
        rig.Progress.Set(fullbossfight1Mang.WrongLimitKey, 1);
        // Two ticks, to 151 and then 150, bring the restart, hence a wait of roughly two to three
        // seconds.
        fight.TimeLeft = 152;
        var took = rig.Until(() => fight.IsDestroyed, 4f);
        Assert.InRange(took, 1.9f, 3.1f);
        rig.Stage.Step();

        Assert.Equal(S1, rig.Stage.SceneName);
        Assert.True(menu.IsDestroyed);
        var again = Fight(rig);
        Assert.NotSame(fight, again);
        // The new controller still reads 600 because its opening panel is up and the countdown
        // waits for the pages to be passed.
        Assert.Equal(600, again.TimeLeft);
        rig.Seconds(0.2f);
        Assert.True(rig.Object("Opening Panel").Shown);
        Assert.Equal(1, rig.Progress.Int(fullbossfight1Mang.WrongLimitKey));
    }

    [Fact]
    public void A_time_out_during_the_Elham_movie_takes_the_movie_along_and_its_end_never_comes()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        fight.list1[0] = 2;
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.FindFirst<DemoPlayer>() is not null, 3f);

        // The next tick reaches 150, so the restart falls while the movie's player is alive.
        fight.TimeLeft = 151;
        rig.Until(() => fight.IsDestroyed, 3f);
        rig.Seconds(0.2f);
        Assert.Null(rig.Stage.FindFirst<DemoPlayer>());

        // Long enough for a leftover ending to show itself. LoadScenAtEnd takes 60 off the time,
        // so a late call would leave 540 in place of 600.
        rig.Seconds(12f);
        Assert.Equal(S1, rig.Stage.SceneName);
        Assert.Equal(600, Fight(rig).TimeLeft);
    }

    /// <summary>
    /// The movie costs 60: 213 leaves 153, which is above 152 and returns to the night, while 212
    /// leaves exactly 152 and does not.
    /// </summary>
    [Theory]
    [InlineData(213, true)]
    [InlineData(212, false)]
    public void The_Elham_movie_returns_to_the_night_only_while_more_than_152_is_left(int before, bool returns)
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        // Phase 1 makes the second night the one to return to. The stage itself still shows S1, so
        // staying in S1 means that no return was started.
        fight.PhaseNumber = 1;
        fight.TimeLeft = before;

        fight.LoadScenAtEnd();
        Assert.Equal(before - 60, fight.TimeLeft);
        rig.Seconds(1f);
        Assert.Equal(returns ? S2 : S1, rig.Stage.SceneName);
        if (!returns)
        {
            // The countdown takes over: 151, 150, and the night starts again.
            rig.Until(() => fight.IsDestroyed, 2.5f);
        }
    }

    [Fact]
    public void Coming_back_to_the_first_night_keeps_the_one_controller_and_its_countdown()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        rig.Seconds(3f);
        var left = fight.TimeLeft;

        fight.ReturnToRahro();
        // The scene's name is S1 before and after the return, so the load is recognised by its
        // clock standing at zero.
        rig.Until(() => rig.Stage.Time.SinceSceneLoad == 0f, 2f);
        rig.Seconds(2f);

        var living = rig.Stage.FindAll<fullbossfight1Mang>();
        Assert.Same(fight, Assert.Single(living));
        // At least two ticks fall in the two seconds after the load, and up to two seconds of
        // waiting for it may add more. A fresh controller would read about 600 with its opening
        // shown.
        Assert.InRange(fight.TimeLeft, left - 5, left - 2);
        Assert.False(rig.Object("Opening Panel").Shown);
    }

    [Fact]
    public void A_winning_door_in_the_last_seconds_stops_the_countdown()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        fight.PhaseNumber = 2;
        fight.list3 = [1, 2, 3];
        // One tick above the restart: if the countdown went on during the win, the night would
        // begin again before the next scene came.
        fight.TimeLeft = 151;

        fight.checkDoorSelected(0);
        var reloads = 0;
        var scene = rig.Stage.SceneName;
        rig.Until(
            () =>
            {
                // A restart loads S1 over S1, which a comparison of names cannot see, so each step
                // where S1 has just been loaded is counted.
                reloads += rig.Stage.Time.SinceSceneLoad == 0f && rig.Stage.SceneName == S1 ? 1 : 0;
                return rig.Stage.SceneName != scene;
            },
            10f);

        Assert.Equal(fullbossfight1Mang.AfterScene, rig.Stage.SceneName);
        Assert.Equal(0, reloads);
        // Not one more second was taken after the winning door.
        Assert.Equal(151, fight.TimeLeft);
    }

    /// <summary>
    /// The stars ask for a happiness of 2 and the pairs for 3, so the same 2 that brings the light
    /// to the stars is too little for the pairs.
    /// </summary>
    [Theory]
    [InlineData(3, Stars, 2, true)]
    [InlineData(4, Pairs, 2, false)]
    [InlineData(4, Pairs, 3, true)]
    public void In_a_side_scene_with_enough_happiness_the_light_comes_after_61_seconds(int meaning, string scene, int happiness, bool comes)
    {
        using var rig = Fighting(("happiness", happiness));
        var fight = Fight(rig);
        fight.PhaseNumber = 1;
        fight.list2[0] = meaning;
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == scene, 2f);

        // 60.8 and then 0.4 more seconds put the two checks on either side of the 61st second.
        rig.Seconds(60.8f);
        Assert.False(rig.Object("Happiness Light").Shown);
        rig.Seconds(0.4f);
        Assert.Equal(comes, rig.Object("Happiness Light").Shown);
    }

    [Fact]
    public void Leaving_the_stars_by_the_light_gives_the_bar_back()
    {
        using var rig = Fighting(("happiness", 2));
        var fight = Fight(rig);
        fight.list1[0] = 3;
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == Stars, 2f);
        rig.Seconds(1f);
        Assert.True(alwaysFollorMouse.Intance(rig.Stage)!.PuzzleMode);

        // One second is already spent in the scene, so 63 more leave room for the light to come at
        // 61 and become tappable.
        rig.Until(() => rig.Tappable("Happiness Light"), 63f);
        rig.Tap("Happiness Light");
        rig.Until(() => rig.Stage.SceneName == S1, 2f);
        rig.Seconds(1.5f);

        // PuzzleMode was on in the stars scene and must be off again in the night. The fight's
        // light has to survive the trip as well, hidden but not destroyed.
        Assert.False(alwaysFollorMouse.Intance(rig.Stage)!.PuzzleMode);
        Assert.True(fight.Happiness.Exists());
        Assert.False(fight.Happiness.Shown);
    }

    [Fact]
    public void The_third_nights_light_is_kept_when_a_wrong_door_leaves_its_scene()
    {
        using var rig = Fighting(("happiness", 3));
        var fight = Fight(rig);
        fight.PhaseNumber = 1;
        fight.list2[0] = 1;
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == S3, 2f);
        rig.Seconds(2.5f);
        // In the third night the light hangs under the scene's own "Game BG". Leaving by a wrong
        // door must put it back under the fight before that scene goes, or it would go along with
        // it.
        Assert.Equal("Game BG", fight.Happiness!.Parent!.Name);

        fight.list3 = [2, 1, 3];
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == Elham, 2f);
        Assert.True(fight.Happiness.Exists());
        Assert.Equal("Boss Fight", fight.Happiness.Parent!.Name);
    }

    /// <summary>
    /// With doors meaning 2, 1 and 3, a happiness of 3 marks door 0 (meaning 2), and 4 marks door 2
    /// (meaning 3) too. Door 1 is the right one and stays unmarked in both rows.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0 })]
    [InlineData(4, new[] { 0, 2 })]
    public void The_light_held_up_in_the_third_night_marks_the_doors_he_waits_behind(int happiness, int[] marked)
    {
        using var rig = Fighting(("happiness", happiness));
        var fight = Fight(rig);
        fight.PhaseNumber = 1;
        fight.list2[0] = 1;
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == S3, 2f);
        rig.Until(() => rig.Tappable("Happiness Light Copy"), 3f);
        // The meanings are fixed before the tap, since the marks are worked out from them when the
        // light is held up.
        fight.list3 = [2, 1, 3];

        rig.Tap("Happiness Light Copy");
        rig.Seconds(0.5f);
        for (var door = 0; door < 3; door++)
        {
            var name = door.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var isMarked = marked.Contains(door);
            // A marked door loses its picture, its "Halleh" object and its pointer bindings, and
            // shows its seal. All four must agree for each door.
            Assert.Equal(isMarked, !rig.Get<Picture>(name).Enabled);
            Assert.Equal(isMarked, rig.Object("Sealed " + name).ShownSelf);
            Assert.Equal(isMarked, !rig.Object("Halleh" + name).ShownSelf);
            Assert.Equal(isMarked, rig.Object(name).Get<PointerBindings>() is null);
        }

        // A marked door can no longer be chosen; the others still can.
        Assert.False(rig.Tappable("0"));
        Assert.True(rig.Tappable("1"));
    }

    [Fact]
    public void Leaving_the_night_for_the_start_menu_ends_the_fight_and_gives_the_hint_button_back()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        rig.Seconds(2.5f);
        Assert.False(rig.Object("hint").ShownSelf);

        rig.Stage.LoadSceneNow("Start Menu");
        rig.Stage.Step();

        Assert.True(fight.IsDestroyed);
        Assert.Null(InScenManager.Living(rig.Stage));
        // The start menu need not hold a hint button. If one is there, it must be shown and fully
        // opaque, not left as the fight had it.
        if (rig.Stage.AllObjects().FirstOrDefault(o => o.Name == "hint") is { } hint)
        {
            Assert.True(hint.ShownSelf);
            Assert.Equal(1f, hint.Get<Group>()!.Alpha);
        }
    }

    [Fact]
    public void Leaving_the_night_at_its_opening_takes_the_opening_panel_away()
    {
        // Fighting would pass the opening, so the scene is loaded directly and left while the
        // panel still stands.
        using var rig = new ToolkitRig().Load(S1);
        rig.Seconds(0.3f);
        Assert.True(rig.Object("Opening Panel").Shown);

        rig.Stage.LoadSceneNow("2-Cellar M2");
        rig.Stage.Step();

        // A panel that still exists but is hidden passes; a visible one does not.
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Opening Panel" && o.Shown);
    }

    [Fact]
    public void The_name_giving_gives_the_pointer_back_and_wakes_me_in_the_villa()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        fight.PhaseNumber = 2;
        fight.list3 = [1, 2, 3];
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == fullbossfight1Mang.AfterScene, 10f);
        // The lock taken by the winning door is still held on arrival and is let go while the
        // scene still stands; the bedroom follows within five seconds after that.
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);

        rig.Until(() => !orderingMenu.Instance(rig.Stage)!.Lucked, 30f);
        Assert.Equal(fullbossfight1Mang.AfterScene, rig.Stage.SceneName);
        rig.Until(() => rig.Stage.SceneName == "Bedroom", 5f);
    }

    [Fact]
    public void A_door_tapped_with_an_item_in_hand_is_no_choice_and_takes_no_lock()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        // Door 0 is made the right one, so an accepted choice would show as the second night and
        // phase 1.
        fight.list1[0] = 1;
        orderingMenu.Instance(rig.Stage)!.ItemNameCurr = "honey";

        fight.checkDoorSelected(0);
        rig.Seconds(1f);

        Assert.Equal(S1, rig.Stage.SceneName);
        Assert.Equal(0, fight.PhaseNumber);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void The_right_door_frosts_in_a_butterfly_and_the_lullaby_grows_as_the_pointer_nears_it()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        // Door 0 means the stars, door 1 the next night and door 2 Elham, which gives the star
        // glow, the butterfly and the girl shadow in that order.
        fight.list1 = [3, 1, 2];
        rig.Stage.Step();

        Assert.True(rig.Object("1").FindChild("Butterfly")!.Shown);
        Assert.True(rig.Object("0").FindChild("Star Glow")!.Shown);
        Assert.True(rig.Object("2").FindChild("Girl Shadow")!.Shown);
        // Three signs over all twelve door and sign pairs: with the three found above, no door
        // carries a second one and no card glimpse shows.
        Assert.Equal(3, new[] { "Butterfly", "Star Glow", "Girl Shadow", "Card Glimpse" }.Sum(n => Enumerable.Range(0, 3).Count(d => rig.Object(d.ToString(System.Globalization.CultureInfo.InvariantCulture)).FindChild(n)!.Shown)));

        var lullaby = rig.Get<Sound>("Lullaby");
        Assert.True(lullaby.Pan > 0.5f);
        Hover(rig, "1");
        var near = lullaby.Volume;
        Hover(rig, "0");
        // The margin of 0.3 asks for a clear difference in loudness between the right door and a
        // wrong one, not just a rounding apart.
        Assert.True(near > lullaby.Volume + 0.3f, $"{near} near the right door, {lullaby.Volume} at a wrong one");
    }

    [Fact]
    public void A_door_whose_name_is_no_number_or_past_the_list_is_no_choice_and_keeps_no_lock()
    {
        using var rig = Fighting();
        var fight = Fight(rig);
        // The name "Sealed 0" cannot be read as a door number, so the handler must give up without
        // leaving the menu locked.
        rig.Get<InScenManager>("Doors").BoosFight1(rig.Object("Sealed 0"));
        rig.Seconds(1f);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);

        // A door past the night's list has no meaning either.
        fight.checkDoorSelected(5);
        rig.Seconds(1f);

        Assert.Equal(S1, rig.Stage.SceneName);
        Assert.Equal(0, fight.PhaseNumber);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void The_first_start_turns_the_card_once_and_its_panel_covers_the_doors()
    {
        // Built without Fighting, because the opening and its pages are what is tested here.
        using var rig = new ToolkitRig();
        rig.Load(S1);
        rig.Seconds(0.5f);
        Assert.Equal(1, rig.Progress.Int(fullbossfight1Mang.CardTurnedKey));
        Assert.False(rig.Tappable("0"));
        Assert.Equal(0, rig.Progress.Int(fullbossfight1Mang.TutorialKey));

        rig.Tap("Begin");
        // Begin already marks the tutorial as seen, yet the doors stay covered until the third
        // page is passed.
        Assert.Equal(1, rig.Progress.Int(fullbossfight1Mang.TutorialKey));
        Assert.False(rig.Tappable("0"));
        rig.Tap("Next 1");
        rig.Tap("Next 2");
        Assert.False(rig.Tappable("0"));
        rig.Tap("Next 3");
        rig.Seconds(0.2f);
        Assert.True(rig.Tappable("0"));
        Assert.Equal(599, Fight(rig).TimeLeft);
    }

    /// <summary>
    /// Moves the pointer onto the named object and waits 1.5 seconds so that the volume can follow
    /// before it is read.
    /// </summary>
    private static void Hover(ToolkitRig rig, string name)
    {
        var at = new Stage.Walkthroughs.WalkthroughPlayer(rig.Stage).PointOf(name).Point!.Value;
        rig.Stage.Step([InputEvent.Move(at)]);
        rig.Seconds(1.5f);
    }

    /// <summary>The first night with its opening and pages behind it: the countdown has begun.</summary>
    private static ToolkitRig Fighting(params (string Key, int Value)[] keys)
    {
        // The caller disposes the rig. Progress keys go in before the load, so the scene starts
        // with them already set.
        var rig = new ToolkitRig();
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load(S1);
        rig.Seconds(0.3f);
        var fight = Fight(rig);
        // These calls stand for the taps on Begin and the three Next buttons, in the same order.
        // The step after them lets the countdown take its first second.
        fight.FirstChoose();
        fight.ShowFirstTut(1);
        fight.ShowFirstTut(2);
        fight.ShowFirstTut(3);
        rig.Stage.Step();
        return rig;
    }

    /// <summary>
    /// Looks the controller up anew on each call and throws when none is living, so a test stops
    /// here with a clear message.
    /// </summary>
    private static fullbossfight1Mang Fight(ToolkitRig rig) =>
        InScenManager.Living(rig.Stage) ?? throw new InvalidOperationException("no controller in the fight");

    /// <summary>
    /// Hands out the fight's own list and not a copy, so writing to an entry changes what the door
    /// means. Any phase but 0 and 1 gives the third list.
    /// </summary>
    private static List<int> Meanings(fullbossfight1Mang fight, int phase) => phase switch
    {
        0 => fight.list1,
        1 => fight.list2,
        _ => fight.list3,
    };
}
