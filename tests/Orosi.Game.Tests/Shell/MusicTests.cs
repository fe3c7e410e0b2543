/*
 * Checks the background music: how a list string becomes a request, how MusicPlayer chooses and
 * changes tracks, what is saved to progress, and how pause and resume fade. The rig serves a
 * one-object room and a set of silent tracks named by number, so a test can tell what is playing
 * from the clip's name. A request is built by Utility, handed to SelectNewMusic, and followed by
 * moving the rig's clock or waiting with Until. The fades take about a second, and several tests
 * interrupt one halfway.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class MusicTests
{
    private const string Room = """
        scene: Room
        objects:
          - name: Music
            Sound: {}
            MusicPlayer: {source: "@Music.Sound"}
        """;

    /// <summary>
    /// Supplies tracks 0 to 17 and 999 beside the scene, so requests in these tests must stay
    /// within those numbers to find a file.
    /// </summary>
    private static ShellRig Rig(string scene = Room)
    {
        var tracks = Enumerable.Range(0, 18).Select(n => ($"music/{n}.txt", "silent")).Append(("music/999.txt", "silent"));
        return new ShellRig([("scenes/room.yaml", scene), .. tracks]);
    }

    private static MusicPlayer Service(ShellRig rig) => rig.Get<MusicPlayer>("Music");

    /// <summary>
    /// Gives an empty string while no clip is set, so a test can ask for the track at any time
    /// after loading.
    /// </summary>
    private static string Track(ShellRig rig) => Service(rig).source!.Clip?.Name ?? "";

    /// <summary>
    /// Items are separated by semicolons, and blank ones vanish: " ;4; ;" has three blank items and
    /// yields just 4. Spaces around a number and a leading plus are accepted, and an empty string
    /// yields an empty list.
    /// </summary>
    [Theory]
    [InlineData("6;", new[] { 6 })]
    [InlineData("3;5;", new[] { 3, 5 })]
    [InlineData(" ;4; ;", new[] { 4 })]
    [InlineData(" 7 ;+8;", new[] { 7, 8 })]
    [InlineData("", new int[0])]
    public void A_list_string_gives_its_numbers_and_skips_blank_items(string list, int[] numbers) =>
        Assert.Equal(numbers, Utility.CreateNewMusicDetailes(list, true, 0, false).musicNumbers);

    /// <summary>
    /// Blank items are skipped, but "x" is neither blank nor a number, so the whole request fails
    /// rather than playing 4 alone.
    /// </summary>
    [Fact]
    public void A_list_item_that_is_no_number_fails_the_request() =>
        Assert.Throws<FormatException>(() => Utility.CreateNewMusicDetailes("4;x;", true, 0, false));

    [Fact]
    public void A_fixed_request_plays_its_track_first_and_picks_at_random_when_it_ends()
    {
        using var rig = Rig().Load("Room");
        // With random off, the third argument is an index into the list, not a track number: index
        // 1 of "2;9;" is track 9. Selecting the request also flips its isRandom to true, which
        // governs what follows the first track.
        var request = Utility.CreateNewMusicDetailes("2;9;", false, 1, false);
        Service(rig).SelectNewMusic(request, false);

        Assert.Equal("9", Track(rig));
        Assert.True(request.isRandom);
        var seen = new HashSet<string>();
        // Shifts the samples half a second away from the moments when tracks change, so each round
        // reads a settled track. The first sample is taken after the first change, so the fixed
        // opening 9 does not count by itself.
        rig.Seconds(0.5f);
        for (var round = 0; round < 12; round++)
        {
            rig.Seconds(ShellRig.TrackSeconds);
            seen.Add(Track(rig));
        }

        Assert.Equal(["2", "9"], seen.Order());
        rig.NoFaults();
    }

    [Fact]
    public void A_saved_selection_comes_back_random_and_a_pre_game_one_is_not_saved()
    {
        using var rig = Rig().Load("Room");
        Service(rig).SelectNewMusic(Utility.CreateNewMusicDetailes("5;11;", false, 0, true), false);
        // The last argument marks a pre-game request. It replaces what plays, so track 3 is heard,
        // but the stored selection stays 5 and 11 from the call before.
        Service(rig).SelectNewMusic(Utility.CreateNewMusicDetailes("3;", false, 0, false), true);

        rig.Seconds(1.1f);
        Assert.Equal("3", Track(rig));
        var saved = Utility.LoadMusicSelections(rig.Progress);
        Assert.Equal([5, 11], saved.musicNumbers);
        Assert.True(saved.HasSilentMusic);
        // The request was saved with random off and index 0, yet it loads as random: the fixed
        // starting track is not restored.
        Assert.True(saved.isRandom);
        Assert.Equal(2, rig.Progress.Int("MusicsAmount"));
    }

    [Fact]
    public void The_service_starts_the_saved_selection_a_second_after_it_starts()
    {
        using var rig = Rig();
        // Has to be stored before the room loads, so that it is there when the service starts.
        // Nothing plays at 0.9 seconds, and track 7 is on by 1.1.
        Utility.CreateAndSaveMusicSelections(rig.Progress, [7], false, false);
        rig.Load("Room");

        rig.Seconds(0.9f);
        Assert.False(Service(rig).source!.IsPlaying);
        rig.Seconds(0.2f);
        Assert.Equal("7", Track(rig));
    }

    [Fact]
    public void Pausing_fades_out_and_pauses_and_resuming_fades_back_in()
    {
        using var rig = Rig().Load("Room");
        var music = Service(rig);
        music.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 0, false), false);
        music.PauseAudio();
        // The repeated pause must neither restart nor lengthen the fade, so the music is still
        // paused after about one second.
        music.PauseAudio();

        var fade = rig.Until(() => music.source!.IsPaused);
        Assert.InRange(fade, 0.95f, 1.1f);
        music.UnPauseAudio();
        // Playback resumes in the call itself; only the volume takes the next second to return to
        // 1.
        Assert.True(music.source!.IsPlaying);
        Assert.InRange(rig.Until(() => music.source.Volume >= 1f), 0.95f, 1.1f);
        rig.NoFaults();
    }

    [Fact]
    public void A_pause_during_the_resume_fade_still_ends_paused()
    {
        using var rig = Rig().Load("Room");
        var music = Service(rig);
        music.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 0, false), false);
        music.PauseAudio();
        rig.Until(() => music.source!.IsPaused);
        music.UnPauseAudio();
        rig.Seconds(0.5f);

        // Comes halfway through the resume fade. The pause must win: a resume fade left running
        // would lift the volume again, and the final volume must be 0.
        music.PauseAudio();

        rig.Until(() => music.source!.IsPaused, limit: 2f);
        Assert.Equal(0f, music.source!.Volume);
    }

    [Fact]
    public void A_resume_during_a_track_change_lets_the_new_track_start()
    {
        using var rig = Rig().Load("Room");
        var music = Service(rig);
        music.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 0, false), false);
        music.PauseAudio();
        rig.Seconds(0.3f);
        // Arrives 0.3 seconds into the pause fade, and the resume follows at 0.5. The resume must
        // not cancel the pending change: track 2 has to start within 2 seconds, unpaused and at
        // full volume.
        music.SelectNewMusic(Utility.CreateNewMusicDetailes("2;", false, 0, false), false);
        rig.Seconds(0.2f);

        music.UnPauseAudio();

        rig.Until(() => Track(rig) == "2", limit: 2f);
        Assert.False(music.isPuased);
        Assert.True(music.source!.IsPlaying);
        Assert.Equal(1f, music.source.Volume);
    }

    [Fact]
    public void A_view_that_opens_by_itself_pauses_the_music_and_the_music_returns_when_it_goes()
    {
        // Keeps two spaces of indentation so that these entries join the objects list of Room. The
        // drawerSeen key is not set, and the test expects the view to open without a tap.
        const string view = """
              - name: Home
                shown: false
              - name: Auto
                openkadr: {KadrObj: "@Home", kadrPref: drawerSeen}
            """;
        using var rig = Rig(Room + "\n" + view).Load("Room");
        var music = Service(rig);
        music.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 0, false), false);

        rig.Seconds(0.1f);
        Assert.True(music.isPuased);
        rig.Object("Auto").Hide();

        // No time passes between the hiding and these checks, so the resume has to happen as the
        // object is hidden.
        Assert.False(music.isPuased);
        Assert.True(music.source!.IsPlaying);
    }

    [Fact]
    public void A_second_service_removes_itself_and_the_first_plays_on()
    {
        using var rig = Rig().Load("Room");
        var first = Service(rig);
        first.SelectNewMusic(Utility.CreateNewMusicDetailes("4;", false, 0, false), false);

        var copy = rig.Stage.Create("Second Music");
        copy.Add<Sound>();
        copy.Add<MusicPlayer>();
        // One step is all the copy gets: it must destroy itself while the registered instance and
        // its playback stay untouched.
        rig.Stage.Step();

        Assert.False(copy.Exists());
        Assert.Same(first, MusicPlayer.Instance(rig.Stage));
        Assert.True(first.source!.IsPlaying);
    }
}
