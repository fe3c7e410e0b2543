/*
 * Checks how orderingMenu locks input, how it lives across scene loads, and two of its smaller
 * services, one-shot sounds and the test key. A lock has two parts: the Lucked flag with its wait
 * indicator, shared by the lock forms, and a blocker object that belongs to one form and stops
 * taps. Most tests raise locks, release them, let the stage step, and then read the flag and try a
 * tap. The scene tests load rooms with and without a living menu and check which one remains.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class MenuLockTests
{
    // The half blocker covers only the lower half of the screen, so it is tried on the back button there.
    public static TheoryData<string, string, string, string> Forms => new()
    {
        { "LockInput", "UnlockInput", "Blocker", "Chest" },
        { "FastLock", "FastReales", "Blocker", "Chest" },
        { "ActiveBlocker", "DissActiveBlocker", "Blocker", "Chest" },
        { "ActiveBlocker2", "DissActiveBlocker2", "Blocker2", "Chest" },
        { "ActiveMiddleBlocker", "DissActiveMiddleBlocker", "Middle Blocker", "Back Button" },
    };

    /// <summary>
    /// A row names the lock method, its matching release, the blocker expected to stop the tap, and
    /// the object under that blocker. The last row taps the back button instead of the chest
    /// because the middle blocker does not reach the chest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_lock_form_covers_the_scene_with_its_own_blocker_and_its_release_frees_it(string lockForm, string release, string blocker, string covered)
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        Call(menu, lockForm);
        stage.Step();

        Assert.True(menu.Lucked);
        Assert.True(stage.Named("Wait Indicator").ShownSelf);
        Assert.False(stage.Tap(covered, out var why));
        // The reason given for the refused tap names what was in the way, which proves that the
        // right blocker stopped it and not some other obstacle.
        Assert.Contains(blocker, why);

        Call(menu, release);
        stage.Step();
        Assert.False(menu.Lucked);
        Assert.False(stage.Named("Wait Indicator").ShownSelf);
        stage.Tap("Chest");
        Assert.True(stage.Named("Chest Close Up").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void One_release_clears_any_number_of_locks()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        menu.FastLock();
        menu.FastLock();
        // Locks are not counted: two FastLock calls need one FastReales. Code that nests locks
        // must therefore expect the first release to free everything that shares the blocker.
        menu.FastReales();
        stage.Step();

        Assert.False(menu.Lucked);
        stage.Tap("Chest");
    }

    [Fact]
    public void A_release_hides_only_its_own_blocker()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        menu.FastLock();
        menu.ActiveMiddleBlocker();
        menu.FastReales();
        stage.Step();

        // The flag and the wait indicator go with the first release of any form, yet the middle
        // blocker raised by the other form remains. A false Lucked thus does not prove that the
        // whole screen can be tapped.
        Assert.False(menu.Lucked);
        Assert.False(stage.Named("Wait Indicator").ShownSelf);
        Assert.False(stage.Tap("Back Button", out var why));
        Assert.Contains("Middle Blocker", why);
    }

    [Fact]
    public void Ending_puzzle_mode_releases_the_lock()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        menu.FastLock();

        // Called with the lock still raised and no explicit release, so the unlocking has to come
        // from MenuesTop.
        menu.MenuesTop();
        stage.Step();

        Assert.False(menu.Lucked);
        stage.Tap("Chest");
    }

    [Fact]
    public void A_release_with_no_lock_is_harmless()
    {
        var stage = ShellRooms.Start();

        stage.Menu().FastReales();
        stage.Menu().DissActiveBlocker2();
        stage.Step();

        Assert.False(stage.Menu().Lucked);
        Assert.Empty(stage.Faults);
        stage.Tap("Chest");
    }

    [Fact]
    public void A_timed_release_also_frees_a_lock_raised_meanwhile()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        menu.LockAndRealaes(2f);
        stage.Run(1f);
        // Raised at 1 second, while the timed release is due at 2. It holds at 1.9 and is gone at
        // 2.1, because the pending release does not distinguish its own lock from a later one.
        menu.FastLock();
        stage.Run(0.9f);
        Assert.True(menu.Lucked);

        stage.Run(0.2f);
        Assert.False(menu.Lucked);
        stage.Tap("Chest");
    }

    [Fact]
    public void The_short_click_lock_drops_the_flag_after_its_time_but_leaves_the_main_blocker()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        menu.FastLock();

        // The routine clears the flag between 1.05 and 1.15 seconds. The Blocker raised by
        // FastLock stays shown, so afterwards the flag is down while that blocker is still up.
        menu.StartRoutine(menu.resetclick());
        stage.Run(1.05f);
        Assert.True(menu.Lucked);
        stage.Run(0.1f);

        Assert.False(menu.Lucked);
        Assert.True(stage.Named("Blocker").ShownSelf);
        Assert.False(stage.Named("Blocker2").ShownSelf);
    }

    [Fact]
    public void A_lock_left_raised_stays_over_the_next_scene()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        menu.FastLock();

        stage.LoadSceneNow("Shell Yard");
        stage.Step();

        // The same menu object survives the load, and its flag and blocker come with it; a scene
        // change is no substitute for a release.
        Assert.Same(menu, stage.Menu());
        Assert.True(menu.Lucked);
        Assert.False(stage.Tap("Exit", out var why));
        Assert.Contains("Blocker", why);
    }

    [Fact]
    public void A_copy_of_the_menu_placed_in_a_scene_removes_itself_before_anything_in_it_starts_while_a_menu_lives()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        stage.LoadSceneNow("PreGameScene1");
        var copy = stage.AllObjects().Single(o => o.Name == "Pre Game Menu Canvas");
        // Checked before the first step: the copy is in the scene, but its fader has no
        // fadingstart clip yet, so nothing in the copy has started. The step that follows must
        // remove it.
        Assert.False(copy.FindChild("Fader")!.Get<Clips>()!.Has("fadingstart"));
        stage.Step();

        Assert.Same(menu, stage.Menu());
        Assert.Null(stage.Find("Pre Game Menu Canvas"));
        // Scene objects must end up bound to the surviving menu; a reference to the removed copy
        // would leave their clicks talking to a destroyed object.
        Assert.Same(menu, stage.FindFirst<clickableObject>()!.MenuOrder);
        Assert.Single(stage.FindAll<orderingMenu>());
    }

    [Fact]
    public void A_placed_copy_with_no_menu_alive_becomes_the_menu_and_keeps_its_name_across_loads()
    {
        // Starting directly in this scene means no earlier menu exists, so the placed copy is
        // kept. The survivor goes by its own name, which is why lookups by a fixed menu name would
        // miss it.
        var stage = ShellRooms.Start("PreGameScene1");
        var menu = stage.Menu();
        Assert.Equal("Pre Game Menu Canvas", menu.Owner.Name);

        stage.LoadSceneNow("Shell Hall");
        stage.Step();

        Assert.Same(menu, stage.Menu());
        Assert.NotNull(stage.Find("Pre Game Menu Canvas"));
        Assert.Single(stage.FindAll<orderingMenu>());
    }

    [Fact]
    public void A_one_shot_sound_plays_on_into_the_next_scene_and_goes_a_second_after_it_ends()
    {
        var stage = ShellRooms.Start();
        var clip = new SoundClip("chime", new float[SoundClip.SampleRate * 2]);

        stage.Menu().Audioplaying(clip);
        // The load is requested right after the sound starts, so the sound's object has to outlive
        // the scene it was made in. It is still present about 1.9 seconds later and gone by about
        // 2.1.
        stage.LoadScene("Shell Yard");
        stage.Step();
        var sound = stage.Find("Sound Played Once")!.Get<Sound>()!;
        Assert.True(sound.IsPlaying);

        stage.Run(1.9f);
        Assert.NotNull(stage.Find("Sound Played Once"));
        stage.Run(0.2f);
        Assert.Null(stage.Find("Sound Played Once"));
        Assert.Equal("Shell Yard", stage.SceneName);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_test_key_solves_a_list_puzzle_only_when_test_keys_are_on(bool isTest, int solved)
    {
        var stage = ShellRooms.Start();
        stage.Menu().GameData = new MyScriptableObjectClass { isTest = isTest };
        var puzzle = stage.Create("List Puzzle").Add<FakeListPuzzle>();

        // Press and release go in separate steps, and the expected count of exactly 1 shows that
        // one keystroke solves the puzzle once.
        stage.Step([InputEvent.Press(Key.S)]);
        stage.Step([InputEvent.Release(Key.S)]);

        Assert.Equal(solved, puzzle.Solved);
    }

    /// <summary>
    /// Looks the method up by name, so the names in Forms must match public methods without
    /// parameters; a renamed one fails here at run time, not at compile time.
    /// </summary>
    private static void Call(orderingMenu menu, string method) => typeof(orderingMenu).GetMethod(method)!.Invoke(menu, null);

    /// <summary>Stands in for the shared rooms' hidden-object list puzzle.</summary>
    public sealed class FakeListPuzzle : Behaviour, IListPuzzle
    {
        public int Solved { get; private set; }

        public int MenuBrought { get; private set; }

        /// <summary>
        /// Counts calls instead of setting a flag, so a key handled twice would fail the test.
        /// </summary>
        public void FastEnd() => Solved++;

        public void BringMenu() => MenuBrought++;
    }
}
