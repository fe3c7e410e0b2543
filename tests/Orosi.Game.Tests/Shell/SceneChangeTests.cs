/*
 * Tests how the game moves between scenes: by the exit, the back button, Escape, the chapter
 * loader and a growing object. Most tests start a small hall whose exit leads to Shell Yard, act
 * on it and run time to just before and just after the expected load. BringAllCanvas holds the
 * name of the next scene and runs the change, while the menu decides whether it may happen,
 * through its lock and the item in hand. Stored progress carries the chapter number and LastScene,
 * the place where a profile resumes.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class SceneChangeTests
{
    [Fact]
    public void The_first_facade_makes_the_menu_and_the_scene_records_itself()
    {
        var stage = ShellRooms.Start();

        var menu = stage.Menu();
        Assert.All(stage.FindAll<clickableObject>(), f => Assert.Same(menu, f.MenuOrder));
        Assert.False(menu.IsPc);
        Assert.All(stage.FindAll<clickableObject>(), f => Assert.False(f.IsPc));
        // Read through a new Progress over the stage's store, so the check covers what was stored
        // and not a value kept in the scene.
        Assert.Equal("Shell Hall", new Progress(stage.Prefs).Text("LastScene"));
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_scene_that_does_not_record_itself_leaves_the_resume_point_where_it_was()
    {
        var stage = ShellRooms.Start();

        stage.LoadSceneNow("PreGameScene1");
        stage.Step();

        Assert.Equal("Shell Hall", new Progress(stage.Prefs).Text("LastScene"));
    }

    [Fact]
    public void The_exit_leaves_after_the_fixed_sequence_and_the_click_lock_outlasts_the_load()
    {
        var stage = ShellRooms.Start();

        stage.Tap("Exit");
        // The change takes half a second: at 0.4 s the hall is still there with Blocker2 up, and
        // at 0.5 s the yard is loaded.
        stage.Run(0.4f);
        Assert.Equal("Shell Hall", stage.SceneName);
        Assert.True(stage.Named("Blocker2").ShownSelf);

        stage.Run(0.1f);
        Assert.Equal("Shell Yard", stage.SceneName);
        // The blocker from the old room is still up in the new one, so a second click cannot run
        // straight through the yard's exit. The out value tells what took the tap.
        Assert.False(stage.Tap("Exit", out var why));
        Assert.Contains("Blocker2", why);

        stage.Run(0.75f);
        stage.Tap("Exit");
        Assert.Equal("Shell Yard", new Progress(stage.Prefs).Text("LastScene"));
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_change_asked_for_while_an_item_is_held_is_dropped_and_the_exit_name_restored()
    {
        var stage = ShellRooms.Start();
        stage.Menu().ItemNameCurr = "brass key";
        var change = stage.FindFirst<BringAllCanvas>()!;

        // A caller can point the exit elsewhere for one change. When that change is dropped the
        // old name has to return, or the next use of the exit would lead to PreGameScene1.
        change.SceneToLoadName = "PreGameScene1";
        change.ChangeScene();
        stage.Run(1f);

        Assert.Equal("Shell Hall", stage.SceneName);
        Assert.Equal("Shell Yard", change.SceneToLoadName);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_piece_held_by_a_puzzle_keeps_the_player_in_the_scene_until_it_is_let_go()
    {
        var stage = ShellRooms.Start();
        var facade = stage.Named("Facade").Get<clickableObject>()!;
        var piece = stage.Named("Chest").Get<Picture>()!;

        // A puzzle piece uses the same ItemNameCurr as an inventory item, under its sprite's name,
        // so the rule that blocks leaving with an item in hand covers it too.
        facade.ItemFollowMouse(piece);
        Assert.Equal(piece.Sprite!.Name, stage.Menu().ItemNameCurr);
        stage.Tap("Exit");
        stage.Run(1f);
        Assert.Equal("Shell Hall", stage.SceneName);

        facade.ResleaseObjectFromFollowing();
        Assert.Equal("", stage.Menu().ItemNameCurr);
        stage.Tap("Exit");
        stage.Run(0.5f);
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    [Fact]
    public void A_story_beat_can_take_the_exit_away_and_give_it_back()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        menu.DisableChangeLevel();
        Assert.False(stage.Named("Exit").ShownSelf);
        // Hiding the exit is not enough by itself: the back button leads the same way and must
        // stop as well.
        stage.Tap("Back Button");
        stage.Run(1f);
        Assert.Equal("Shell Hall", stage.SceneName);

        menu.EnableChangeLevel();
        stage.Tap("Exit");
        stage.Run(0.5f);
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    [Fact]
    public void The_scene_named_when_the_waits_end_is_the_one_loaded()
    {
        var stage = ShellRooms.Start();
        var change = stage.FindFirst<BringAllCanvas>()!;

        change.ChangeScene();
        stage.Run(0.3f);
        // The change is 0.3 s into its half second here. The name is read when the load happens,
        // so a new one given during the waits still wins.
        change.SceneToLoadName = "PreGameScene1";
        stage.Run(0.3f);

        Assert.Equal("PreGameScene1", stage.SceneName);
    }

    [Fact]
    public void Leaving_a_list_puzzle_gives_the_hud_back_first()
    {
        var stage = ShellRooms.Start();
        var puzzle = stage.Create("List Puzzle").Add<MenuLockTests.FakeListPuzzle>();

        stage.FindFirst<BringAllCanvas>()!.ChangeScene();

        // No step has run since ChangeScene, so the puzzle was told within that call, before the
        // waits and the load.
        Assert.Equal(1, puzzle.MenuBrought);
    }

    /// <summary>
    /// Each row gives the exit's scene name, disableBack, and whether the button should be on. It
    /// needs both a scene to go to and an exit that does not forbid it.
    /// </summary>
    public static TheoryData<string, bool, bool> BackButtonCases => new()
    {
        { "Shell Yard", false, true },
        { "", false, false },
        { "Shell Yard", true, false },
    };

    [Theory]
    [MemberData(nameof(BackButtonCases))]
    public void The_back_button_is_on_exactly_when_the_scene_has_an_exit_that_allows_it(string exit, bool disableBack, bool on)
    {
        var stage = ShellRooms.Start();
        stage.LoadSceneNow("Shell Yard");
        var change = stage.AllObjects().Select(o => o.Get<BringAllCanvas>()).First(c => c is not null)!;
        change.SceneToLoadName = exit;
        change.disableBack = disableBack;
        // The exit was changed after the load, so one step is needed for the button to take up its
        // new state.
        stage.Step();

        Assert.Equal(on, stage.Menu().BackButton!.IsButtonActive());
        Assert.Equal(on, stage.Tap("Back Button", out _));
    }

    [Fact]
    public void The_back_button_leaves_through_the_exit_unless_locked_and_goes_off_while_the_exit_is_hidden()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        // With the lock up the tap changes nothing even after a full second, twice as long as a
        // change needs.
        menu.Lucked = true;
        stage.Tap("Back Button");
        stage.Run(1f);
        Assert.Equal("Shell Hall", stage.SceneName);

        // With its way back hidden the button goes off: it is plainly not there, and Escape does nothing.
        menu.Lucked = false;
        stage.Find("Exit")!.Hide();
        // The button follows the exit's visibility while time runs, so it needs a moment after the
        // exit is hidden, and again after it is shown.
        stage.Run(0.2f);
        Assert.False(stage.Tappable("Back Button"));
        Press(stage, Key.Escape);
        stage.Run(1f);
        Assert.Equal("Shell Hall", stage.SceneName);

        stage.Named("Exit").Show();
        stage.Run(0.2f);
        stage.Tap("Back Button");
        stage.Run(1f);
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    [Fact]
    public void Escape_is_the_back_button_while_the_player_has_the_pointer()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        // An active blocker takes the pointer from the player, and Escape must then be dead too;
        // otherwise the keyboard would get round the blocker.
        menu.ActiveBlocker();
        Press(stage, Key.Escape);
        stage.Run(1f);
        Assert.Equal("Shell Hall", stage.SceneName);

        menu.DissActiveBlocker();
        Press(stage, Key.Escape);
        stage.Run(1f);
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    /// <summary>
    /// Sends down and up in two steps, so the stage sees the key held for one step and then let go.
    /// </summary>
    private static void Press(Stage.Stage stage, Key key)
    {
        stage.Step([InputEvent.Press(key)]);
        stage.Step([InputEvent.Release(key)]);
    }

    [Fact]
    public void A_hotspot_that_hides_itself_and_shows_another_does_both_in_one_tap()
    {
        var stage = ShellRooms.Start();
        stage.Find("Chest")!.Get<clickableObject>()!.DissactiveThisAfterActiveOther = true;

        // No time runs between the tap and the checks, so hiding one and showing the other both
        // happen within the tap.
        stage.Tap("Chest");

        Assert.False(stage.Named("Chest").ShownSelf);
        Assert.True(stage.Named("Chest Close Up").ShownSelf);
    }

    // A chapter's card shows where that chapter begins: a new game, a room handing the profile on, a chapter still
    // to come. Continued part-way through a chapter, the profile goes straight back to its room.
    public static TheoryData<int, string?, bool, string?, string> Loads => new()
    {
        { 0, null, false, "Card 1", "PreGameScene1" },
        { 2, "Shell Hall", true, "Card 3", "Shell Hall" },
        { 1, "A Later Chapter", false, "Card 2", "Start Menu" },
        { 2, "Shell Yard", false, null, "Shell Yard" },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void The_chapter_loader_shows_the_card_where_a_chapter_begins_then_loads_where_the_profile_stopped(
        int chapter, string? lastScene, bool fromARoom, string? card, string loaded)
    {
        // Chapters are stored from 0 and cards named from 1, so chapter 2 shows Card 3. Both the
        // second and last rows store chapter 2 with a room to resume; coming from a room makes it
        // a chapter's beginning and shows the card, while coming from the start menu skips it. A
        // LastScene that cannot be loaded, as in the third row, ends at Start Menu.
        var stage = fromARoom ? ShellRooms.Start(keys: keys => Profile(keys, chapter, lastScene)) : ShellRooms.Start("Start Menu", keys => Profile(keys, chapter, lastScene));
        stage.LoadSceneNow("Loading Mission");
        stage.Step();

        // Without a card the loader needs no running time: the second step already finds the
        // profile's room loaded.
        if (card is null)
        {
            stage.Step();
            Assert.Equal(loaded, stage.SceneName);
            Assert.DoesNotContain(stage.AllObjects(), o => o.Name.StartsWith("Card ", StringComparison.Ordinal) && o.Shown);
            return;
        }

        // With no narration the card comes out of black, stays two seconds and goes back: three seconds in all.
        Assert.True(stage.Named(card).ShownSelf);
        stage.Run(0.5f);
        Assert.Equal(0f, stage.Named("Black Cover").Get<Group>()!.Alpha);
        // This brings the time to 2.9 s, just short of the three seconds; the next 0.2 s passes
        // them.
        stage.Run(2.4f);
        Assert.Equal("Loading Mission", stage.SceneName);
        stage.Run(0.2f);
        stage.Step();
        Assert.Equal(loaded, stage.SceneName);
    }

    [Fact]
    public void The_chapter_loader_waits_out_the_narration()
    {
        var stage = ShellRooms.Built("Loading Mission");
        // A clip of ten seconds, put in before time runs. Added to the three seconds of an
        // unspoken card it makes 13, between the 12.9 s and 13.2 s checked below.
        stage.Named("Card 1").Get<Sound>()!.Clip = new SoundClip("narration", new float[SoundClip.SampleRate * 2 * 10]);

        stage.Run(12.9f);
        Assert.Equal("Loading Mission", stage.SceneName);
        stage.Run(0.3f);
        Assert.Equal("PreGameScene1", stage.SceneName);
    }

    [Fact]
    public void A_chapter_with_no_title_card_goes_straight_to_where_the_profile_stopped()
    {
        // No card goes with chapter 6, so the loader has nothing to show and loads the stored room
        // within two steps.
        var stage = ShellRooms.Built("Loading Mission", keys => Profile(keys, 6, "Shell Yard"));

        stage.Step();
        stage.Step();

        Assert.Equal("Shell Yard", stage.SceneName);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void The_chapter_loader_ends_the_menu_and_cuts_the_sounds_left_playing()
    {
        var stage = ShellRooms.Start();
        // Thirty seconds long, so the sound cannot have ended by itself in the few steps before
        // the check.
        stage.Menu().Audioplaying(new SoundClip("long", new float[SoundClip.SampleRate * 2 * 30]));
        stage.Step();

        stage.LoadSceneNow("Loading Mission");
        stage.Step();
        stage.Step();

        Assert.DoesNotContain(stage.AllObjects(), o => o.Name == "Sound Played Once");
        Assert.DoesNotContain(stage.AllObjects(), o => o.Get<orderingMenu>() is not null);
    }

    [Fact]
    public void Grow_then_load_runs_once_and_loads_after_its_growth()
    {
        var stage = ShellRooms.Start();
        var grower = stage.Create("Grower").Add<increaseSize>();
        grower.app = "Shell Yard";

        // A 0.03 s wait is two steps of the fixed clock: 120 growth steps take 4 s, six more waits 0.2 s.
        grower.IncreazeSize();
        // The second call must change nothing. A second run beside the first would grow the object
        // past 7 or load the scene early.
        grower.IncreazeSize();
        stage.Run(4.05f);
        // Growing from 1 to 7 over 120 steps is 0.05 a step. Z keeps its 1, so the growth leaves
        // depth alone.
        Assert.Equal(7f, grower.Owner.LocalScale.X, 0.001f);
        Assert.Equal(1f, grower.Owner.LocalScale.Z);
        Assert.Equal("Shell Hall", stage.SceneName);

        stage.Run(0.2f);
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    private static void Profile(IPreferences keys, int chapter, string? lastScene)
    {
        // The profile is named before progress is written, because the stored keys belong to the
        // current profile.
        keys.WriteText(Progress.CurrentProfileKey, "Sara");
        var progress = new Progress(keys);
        progress.Set("CurrentMissNum", chapter);
        // Null leaves LastScene unwritten, the state of a new game, which the loader answers with
        // PreGameScene1.
        if (lastScene is not null)
        {
            progress.Set("LastScene", lastScene);
        }
    }
}
