/*
 * Checks the small sound components by loading a one-room scene into a simulated stage and
 * stepping its clock. Most tests go through Rig, which puts a Music object in front of the YAML
 * each test supplies, then use the rig's Seconds, Until and StartsOf to pass time and note when a
 * sound starts. Times from StartsOf are on the stage's clock, so a test that needs a delay
 * subtracts the moment the object was shown. The lantern test builds its own content folder and
 * stage instead, because it has to see the exact play and stop requests that RecordingAudio
 * collects.
 */
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationSound;

/// <summary>Small sound components that rooms put on their objects.</summary>
public sealed class SoundUtilityTests
{
    private static ShellRig Rig(string objects)
    {
        // The caller's text is appended straight after the Music entry, so it must be a list item
        // indented by two spaces. The raw strings below keep those two spaces because their
        // closing quotes stand two columns to the left of the dash.
        var room = "scene: Room\nobjects:\n  - name: Music\n    Sound: {}\n    MusicPlayer: {source: \"@Music.Sound\"}\n" + objects;
        // These are the track numbers the tests expect to hear: 6 and 999 from the changer, 1
        // after the voice.
        var tracks = new[] { 1, 6, 999 }.Select(n => ($"music/{n}.txt", "silent"));
        return new ShellRig([("scenes/room.yaml", room), ("sounds/knock.txt", "3 s"), .. tracks]);
    }

    private static MusicPlayer Music(ShellRig rig) => rig.Get<MusicPlayer>("Music");

    /// <summary>
    /// Each round listens for 35 seconds, enough for at least three starts even with the longest
    /// first delay (9, 19, 29), so the ten-second gaps are really compared.
    /// </summary>
    [Fact]
    public void A_delayed_sound_plays_first_within_its_delay_then_at_its_fixed_interval_and_draws_anew_when_shown_again()
    {
        using var rig = Rig("""
              - name: Knock
                Sound: {Clip: sounds/knock}
                DelaySound: {}
            """).Load("Room");
        var knock = rig.Get<Sound>("Knock");
        var firsts = new HashSet<int>();
        for (var round = 0; round < 12; round++)
        {
            var shownAt = rig.Stage.Time.Now;
            var starts = rig.StartsOf(knock, 35f);
            var first = starts[0] - shownAt;
            Assert.InRange(first, 0, 9.05);
            // The first delay has to be a whole number of seconds, give or take 0.05.
            Assert.Equal(Math.Round(first), first, 0.05);
            firsts.Add((int)Math.Round(first));
            Assert.All(starts.Zip(starts.Skip(1), (a, b) => b - a), gap => Assert.Equal(10, gap, 0.05));

            // Twelve hidden seconds outlast both the longest first delay and the ten-second
            // interval, so a timer still running while hidden would be caught here.
            knock.Owner.Hide();
            Assert.Empty(rig.StartsOf(knock, 12f));
            knock.Owner.Show();
        }

        // The set keeps distinct values, so twelve rounds must yield at least four different first
        // delays.
        Assert.True(firsts.Count > 3, "the first delay is drawn each time");
        rig.NoFaults();
    }

    /// <summary>
    /// The start time is compared with heardAt directly, so the stage clock must still be at its
    /// beginning when the room loads. Listening for 8 seconds leaves six after the later start, in
    /// which a second play would break Assert.Single.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 2f)]
    public void A_countdown_sound_plays_once_after_its_shown_time(float wait, float heardAt)
    {
        using var rig = Rig($$"""
              - name: Knock
                Sound: {Clip: sounds/knock}
                playSoundWithDelay: {timeToWiat: {{wait}}}
            """);
        Assert.True(rig.Stage.LoadSceneNow("Room"));
        var knock = rig.Get<Sound>("Knock");
        var starts = rig.StartsOf(knock, 8f);

        Assert.Equal(heardAt, Assert.Single(starts), 0.05);
        // The component takes itself off the object once it has played, which is what keeps the
        // sound from coming again.
        Assert.Null(knock.Get<playSoundWithDelay>());
    }

    [Fact]
    public void A_countdown_pauses_while_its_object_is_hidden()
    {
        using var rig = Rig("""
              - name: Knock
                Sound: {Clip: sounds/knock}
                playSoundWithDelay: {timeToWiat: 2}
            """).Load("Room");
        var knock = rig.Get<Sound>("Knock");
        rig.Seconds(1f);
        knock.Owner.Hide();
        rig.Seconds(5f);
        knock.Owner.Show();

        // One of the two seconds was spent before hiding, so one is left. A countdown that ran on
        // while hidden would play at once, and one that started over would need two seconds.
        Assert.InRange(rig.Until(() => knock.IsPlaying), 0.95f, 1.05f);
    }

    [Theory]
    [InlineData(6, "6")]
    [InlineData(999, "999")]
    public void The_music_changer_asks_for_its_one_track_and_lets_silence_follow(int number, string track)
    {
        using var rig = Rig($"  - name: Changer\n    MusicChanger: {{musicNum: {number}}}\n").Load("Room");
        rig.Seconds(1.2f);

        var music = Music(rig);
        Assert.Equal([number], music.currentMusicList!.musicNumbers);
        Assert.True(music.currentMusicList.HasSilentMusic);
        Assert.Equal(track, music.source!.Clip?.Name);
        rig.NoFaults();
    }

    /// <summary>
    /// The lock is already on when loading returns, and the wait is measured from there. The
    /// expected length comes from ShellRig.TrackSeconds, not from the text of the clip's file.
    /// </summary>
    [Fact]
    public void A_sound_on_showing_locks_input_for_its_length_and_a_second_then_starts_track_1()
    {
        using var rig = Rig("""
              - name: Menu
                orderingMenu: {}
              - name: Facade
                clickableObject: {CreateMenu: false}
              - name: Voice
                Sound: {Clip: sounds/knock}
                playAudioOnActive: {Audio: sounds/knock, ClickableObj: "@Facade"}
            """).Load("Room");
        var menu = rig.Get<orderingMenu>("Menu");
        var voice = rig.Get<Sound>("Voice");
        Assert.True(menu.Lucked);
        Assert.True(voice.IsPlaying);

        Assert.InRange(rig.Until(() => !menu.Lucked), ShellRig.TrackSeconds + 0.95f, ShellRig.TrackSeconds + 1.05f);
        Assert.Equal([1], Music(rig).currentMusicList!.musicNumbers);
        rig.NoFaults();
    }

    /// <summary>
    /// The room gives the check no reference to the sound, yet loading alone brings the other
    /// object's volume to 0.015; Reset then raises it to 0.05.
    /// </summary>
    [Fact]
    public void The_upstairs_check_turns_the_end_audio_nearly_silent()
    {
        using var rig = Rig("""
              - name: End Audio
                Sound: {Clip: sounds/knock}
              - name: Check
                upstairsSoundcheck: {}
            """).Load("Room");
        var end = rig.Get<Sound>("End Audio");
        Assert.Equal(0.015f, end.Volume);

        rig.Get<upstairsSoundcheck>("Check").Reset();
        Assert.Equal(0.05f, end.Volume);
    }

    /// <summary>
    /// The particles do not start by themselves and the remover begins hidden, so showing the
    /// remover is the only thing here that can start them. Hiding pauses the particles, and a
    /// second showing lifts the pause.
    /// </summary>
    [Fact]
    public void The_effect_remover_plays_its_particles_while_shown_and_pauses_them_while_hidden()
    {
        using var rig = Rig("""
              - name: Dust
                Particles: {PlayOnShown: false}
              - name: Remover
                shown: false
                sourceEffectRemover: {psys: "@Dust.Particles"}
            """).Load("Room");
        var dust = rig.Get<Particles>("Dust");
        var remover = rig.Object("Remover");
        Assert.False(dust.IsEmitting);

        remover.Show();
        Assert.True(dust.IsEmitting && !dust.IsPaused);
        remover.Hide();
        Assert.True(dust.IsPaused);
        remover.Show();
        Assert.False(dust.IsPaused);
    }

    [Fact]
    public void The_lantern_creaks_play_once_each_over_the_sound_already_playing_at_its_volume()
    {
        // A fresh name for each run keeps two runs at the same time out of each other's folder;
        // the finally block removes it even when an assertion fails.
        var root = Path.Combine(Path.GetTempPath(), "orosi-creaks-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "scenes"));
        File.WriteAllText(Path.Combine(root, "scenes", "room.yaml"), """
            scene: Room
            objects:
              - name: Lantern
                Sound: {Clip: sounds/hum, PlayOnShown: true, Loop: true, Volume: 0.4}
                PlayMatarsakAudio: {Audio1: sounds/creak1, Audio2: sounds/creak2}
            """);
        foreach (var clip in new[] { "hum", "creak1", "creak2" })
        {
            Directory.CreateDirectory(Path.Combine(root, "sounds"));
            File.WriteAllText(Path.Combine(root, "sounds", clip + ".txt"), "1 s");
        }

        try
        {
            var device = new RecordingAudio();
            // LoadClip replaces the reading of sound files: every clip becomes two seconds of
            // silence named after its file, so the recorded names can be compared and the files'
            // text does not matter.
            var library = new ContentLibrary(root, new ContentOptions
            {
                Assemblies = [typeof(GameBehaviour).Assembly],
                LoadClip = path => new SoundClip(Path.GetFileNameWithoutExtension(path), new float[SoundClip.SampleRate * 2]),
            });
            var stage = new Orosi.Stage.Stage(new StageOptions { Content = library, Audio = device });
            Assert.True(stage.LoadSceneNow("Room"));
            stage.Step();
            var swing = stage.Find("Lantern")!.Get<PlayMatarsakAudio>()!;

            // The second creak is asked for first, so the expected list follows the order of the
            // calls and not the clips' numbers.
            swing.PlayAudio2();
            swing.PlayAudio1();

            Assert.Equal(["hum", "creak2", "creak1"], device.Started.Select(s => s.Clip));
            Assert.All(device.Started, s => Assert.Equal(0.4f, s.Volume));
            // With no stop request recorded, the looping hum was left playing under both creaks.
            Assert.Empty(device.Stopped);
            Assert.Empty(stage.Faults);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A sound device that remembers what it was asked to play and stop.</summary>
    private sealed class RecordingAudio : IAudioOutput
    {
        public List<(string Clip, float Volume)> Started { get; } = [];

        public List<int> Stopped { get; } = [];

        public int Play(SoundClip clip, float volume, float pan, bool loop, float startSeconds)
        {
            Started.Add((clip.Name, volume));
            // The count after adding serves as the voice number: 1, 2, 3 and so on, unique because
            // the list only grows.
            return Started.Count;
        }

        /// <summary>
        /// Later volume changes are not recorded, so the test sees only the volume given at the
        /// start of each voice.
        /// </summary>
        public void SetVolume(int voice, float volume)
        {
        }

        public void SetPan(int voice, float pan)
        {
        }

        public void Pause(int voice)
        {
        }

        public void Resume(int voice)
        {
        }

        public void Stop(int voice) => Stopped.Add(voice);
    }
}
