/*
 * Follows cut scenes through their phases: what they take (the lock, sounds, music and movie
 * surface), when they give it back, and how a skip or a scene load changes that. Most tests start
 * from CutRoom, which sets up the DemoPlayer before the first step, then run the clock to a phase
 * and compare the room with its starting state. The intro and template tests build rooms of their
 * own, where the cut scene is already configured.
 */
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

public class CutSceneTests
{
    [Fact]
    public void A_cut_scene_locks_mutes_and_pauses_then_gives_everything_back_and_goes()
    {
        var (stage, demo) = CutRoom(d => d.DoOnStart = true);
        var menu = orderingMenu.Instance(stage)!;
        var music = MusicPlayer.Instance(stage)!;
        var radio = stage.Named("Radio").Get<Sound>()!;
        var lamp = stage.Named("Lamp").Get<Sound>()!;

        // The taking comes in stages: the lock with the first step, the surface and silence by 0.1
        // s, and the music's pause by 0.6 s.
        stage.Step();
        Assert.True(stage.Named("Blocker2").ShownSelf);
        stage.Run(0.1f);
        Assert.True(stage.Named("Full Movie Player").ShownSelf);
        Assert.Equal((0f, 0f), (radio.Volume, lamp.Volume));
        Assert.False(music.isPuased);
        stage.Run(0.5f);
        Assert.True(music.isPuased);

        stage.RunUntil(() => stage.Named("Shown At End").ShownSelf);
        // The room's TimeToEnd of 5 s counts after the opening 0.1 s, so the end falls at about
        // 5.1 s.
        Assert.InRange(stage.Time.SinceSceneLoad, 5.1f, 5.2f);
        Assert.Equal((0.7f, 0.4f), (radio.Volume, lamp.Volume));
        Assert.True(Progress(stage).Has("sawCut"));
        Assert.False(music.isPuased);
        // The lock outlasts the end by up to about a second, and the surface goes later still, so
        // the three are checked apart.
        Assert.True(stage.Named("Blocker2").ShownSelf);

        stage.Run(1.1f);
        Assert.False(stage.Named("Blocker2").ShownSelf);
        Assert.False(menu.Lucked);
        Assert.False(demo.Exists());
        stage.Run(3f);
        Assert.False(stage.Named("Full Movie Player").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// Numbers without an effect of their own, -1 among them, must still reach the end and set the
    /// key; 13 adds one Bloom, gone again within 6 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(7, 0)]
    [InlineData(20, 0)]
    [InlineData(-1, 0)]
    [InlineData(13, 1)]
    public void Only_order_13_lights_the_camera_and_the_rest_of_the_end_runs_for_every_number(int order, int blooms)
    {
        var (stage, _) = CutRoom(d => (d.DoOnStart, d.OrderNumber) = (true, order));

        stage.RunUntil(() => stage.Named("Shown At End").ShownSelf);

        Assert.Equal(blooms, stage.Named("Main Camera Canvas").GetAll<Bloom>().Count());
        Assert.True(Progress(stage).Has("sawCut"));
        stage.Run(6f);
        Assert.Empty(stage.Named("Main Camera Canvas").GetAll<Bloom>());
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_skip_pressed_again_while_the_end_waits_on_the_music_does_not_run_the_follow_up_twice()
    {
        // Order 13 makes the follow-up countable: each run of it would add a Bloom, so a single
        // one at the end shows that it ran once.
        var (stage, demo) = CutRoom(d => (d.DoOnStart, d.OrderNumber) = (true, 13));
        stage.Run(1f);

        demo.FastEndDemo();
        // Half a second after the first skip the end is still under way, so the second skip lands
        // inside it.
        stage.Run(0.5f);
        demo.FastEndDemo();
        stage.Run(2f);

        Assert.Single(stage.Named("Main Camera Canvas").GetAll<Bloom>());
        Assert.False(demo.Exists());
    }

    [Fact]
    public void A_skip_during_the_fade_in_ends_at_once_and_the_surface_fades_out_over_the_delay()
    {
        var (stage, demo) = CutRoom(d => d.DoOnStart = true);
        var radio = stage.Named("Radio").Get<Sound>()!;
        stage.Run(1f);

        demo.FastEndDemo();
        // One step is enough for the object, the volume and the key; the surface alone takes
        // longer, still shown after 1.1 s and hidden by about 4.1 s.
        stage.Step();

        Assert.True(stage.Named("Shown At End").ShownSelf);
        Assert.Equal(0.7f, radio.Volume);
        Assert.True(Progress(stage).Has("sawCut"));
        stage.Run(1.1f);
        Assert.True(stage.Named("Full Movie Player").ShownSelf);
        stage.Run(3f);
        Assert.False(stage.Named("Full Movie Player").ShownSelf);
    }

    [Fact]
    public void A_skip_in_the_first_tenth_of_a_second_gives_back_only_what_was_taken()
    {
        var (stage, demo) = CutRoom(d => d.DoOnStart = true);
        var radio = stage.Named("Radio").Get<Sound>()!;
        // After one step the lock is taken, but the 0.1 s at which sounds are silenced has not
        // come. The end must not put back a volume it has not yet saved, so the radio has to stay
        // at 0.7.
        stage.Step();

        demo.FastEndDemo();
        stage.Run(5f);

        Assert.Equal(0.7f, radio.Volume);
        Assert.False(MusicPlayer.Instance(stage)!.isPuased);
        Assert.False(orderingMenu.Instance(stage)!.Lucked);
        Assert.False(demo.Exists());
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// The first case leaves SilenceMusic off, so playing music plays on. The second has it on with
    /// music already paused, which the end must not resume.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void Music_the_cut_scene_did_not_pause_is_left_as_it_was(bool silence, bool pausedBefore, bool pausedAfter)
    {
        var (stage, demo) = CutRoom(d => d.SilenceMusic = silence);
        var music = MusicPlayer.Instance(stage)!;
        stage.Run(2f);
        if (pausedBefore)
        {
            music.PauseAudio();
        }

        // DoOnStart is not set here, so the routine is started by hand, once the music is in the
        // state the case asks for.
        demo.StartRoutine(demo.PlayIt());
        stage.Run(1f);
        Assert.Equal(pausedBefore, music.isPuased);
        stage.RunUntil(() => stage.Named("Shown At End").ShownSelf);
        stage.Run(5f);

        Assert.Equal(pausedAfter, music.isPuased);
    }

    [Fact]
    public void The_cut_scene_outlives_a_scene_load_and_ends_in_the_new_scene()
    {
        var (stage, demo) = CutRoom(d => d.DoOnStart = true);
        stage.Run(1f);

        stage.LoadScene("Start Menu");
        stage.Step();
        Assert.True(demo.Exists());
        // One of the 5 s has passed before the load, so 6 s more takes the cut scene beyond its
        // end in the new scene.
        stage.Run(6f);

        Assert.True(Progress(stage).Has("sawCut"));
        Assert.False(demo.Exists());
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void The_intro_cannot_be_skipped_before_it_has_been_seen_once()
    {
        // introEnded is not written, so the skipper is gone after the start and Space has nothing
        // to act on.
        var stage = PresentationRooms.Built("Intro Room");
        stage.Step();

        stage.Step([InputEvent.Press(Key.Space)]);
        stage.Step([InputEvent.Release(Key.Space)]);

        Assert.Equal("Intro Room", stage.SceneName);
        Assert.Null(stage.FindFirst<FirstTimeSkipper>());
    }

    [Fact]
    public void The_intro_skip_takes_a_running_cut_scene_with_it_and_hides_the_movie_surface()
    {
        var stage = PresentationRooms.Built("Intro Room", keys => keys.WriteInt("introEnded", 1));
        stage.Run(1f);
        Assert.True(stage.Named("Space Hint").ShownSelf);
        Assert.False(stage.Named("Touch Skip").ShownSelf);
        Assert.True(stage.Named("Full Movie Player").ShownSelf);

        stage.Step([InputEvent.Press(Key.Space)]);
        stage.Step([InputEvent.Release(Key.Space)]);
        Assert.Equal("Start Menu", stage.SceneName);
        // The intro's cut scene lasts 20 s and names Cut Room as its next scene. Had it survived
        // the skip, 25 s would be enough for it to pull the player out of Start Menu.
        stage.Run(25f);

        Assert.Equal("Start Menu", stage.SceneName);
        Assert.Null(stage.FindFirst<DemoPlayer>());
        Assert.False(stage.Named("Full Movie Player").ShownSelf);
        Assert.False(orderingMenu.Instance(stage)!.Lucked);
        Assert.Null(stage.FindFirst<FirstTimeSkipper>());
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_room_plays_a_cut_scene_in_a_few_lines_and_goes_on_to_the_scene_it_names()
    {
        var stage = PresentationRooms.Built("Template Cut");
        var fire = stage.Named("Fire").Get<Sound>()!;
        stage.Run(1f);
        Assert.Equal(0f, fire.Volume);
        Assert.True(stage.Named("Full Movie Player").ShownSelf);

        // With the second already run this makes 3.5 s, enough for the 2 s cut scene, its end and
        // the load of the next scene.
        stage.Run(2.5f);

        Assert.Equal("Start Menu", stage.SceneName);
        Assert.True(Progress(stage).Has("sawFire"));
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// Built runs no step, so values set here, DoOnStart among them, are in place before the
    /// DemoPlayer starts.
    /// </summary>
    private static (Stage.Stage Stage, DemoPlayer Demo) CutRoom(Action<DemoPlayer> set)
    {
        var stage = PresentationRooms.Built("Cut Room");
        var demo = stage.Named("Cut").Get<DemoPlayer>()!;
        set(demo);
        return (stage, demo);
    }

    /// <summary>
    /// Makes a new view over the stage's preferences at each call, so it reads what the cut scene
    /// has written so far.
    /// </summary>
    private static Progress Progress(Stage.Stage stage) => new(stage.Prefs);
}
