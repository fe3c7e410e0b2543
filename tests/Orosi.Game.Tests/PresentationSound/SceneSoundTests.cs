using Orosi.Game.Presentation;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationSound;

/// <summary>Sounds that follow the player from room to room, made once by the creators of the rooms they start in.</summary>
public sealed class SceneSoundTests
{
    /// <summary>A room named <paramref name="scene"/> holding the sound's hidden template and, when given, its creator.</summary>
    private static string Room(string scene, string template, string? creator = null, bool loop = false) => $$"""
        scene: {{scene}}
        objects:
          - name: Template
            shown: false
            dontDestroyMeny: {}
            Sound: {Clip: sounds/loop, PlayOnShown: true, Loop: {{(loop ? "true" : "false")}}}
        {{Indent(template)}}
        {{(creator is null ? "" : "  - name: Creator\n    " + creator)}}
        """;

    private static string Indent(string fields) => string.Join("\n", fields.Split('\n').Select(l => "    " + l));

    private static ShellRig Rig(params (string Scene, string Yaml)[] rooms) =>
        new([("sounds/loop.txt", "3 s"), ("sounds/talk1.txt", "3 s"), ("sounds/talk2.txt", "3 s"), .. rooms.Select(r => ($"scenes/{r.Scene}.yaml", r.Yaml))]);

    private static List<SceneObject> Made(ShellRig rig) =>
        rig.Stage.AllObjects().Where(o => o.Name == "Template(Clone)" && !o.IsDestroyed).ToList();

    private static Sound Sound(ShellRig rig) => Assert.Single(Made(rig)).Get<Sound>()!;

    private const string Cry = "tag: CryM2\nSoundCryM2: {AppNames: [Hall, Kitchen], SoundAmounts: [1, 0.5], SterioPan: [0, -1]}";

    [Fact]
    public void The_crying_is_made_once_and_ramps_toward_each_room_at_one_a_second()
    {
        var creator = "SoundCryCreaterM2: {Obj: \"@Template\", Tagg: CryM2}";
        using var rig = Rig(("hall", Room("Hall", Cry, creator, loop: true)), ("kitchen", Room("Kitchen", Cry, creator, loop: true)), ("cellar", Room("Cellar", Cry, creator, loop: true)));
        rig.Load("Hall").Steps(2);
        Assert.Equal(1f, Sound(rig).Volume);

        rig.Load("Kitchen");
        var source = Sound(rig);
        Assert.True(source.Volume > 0.9f);
        Assert.InRange(rig.Until(() => source.Volume == 0.5f), 0.4f, 0.6f);
        Assert.InRange(rig.Until(() => source.Pan == -1f), 0.3f, 0.6f);

        rig.Load("Hall");
        Assert.InRange(rig.Until(() => source.Volume == 1f && source.Pan == 0f), 0.9f, 1.1f);

        rig.Load("Cellar");
        rig.Seconds(1.2f);
        Assert.Equal(0f, source.Volume);
        Assert.Equal(-1f, source.Pan);
        Assert.True(source.IsPlaying, "an unlisted room mutes the crying without stopping it");
        Assert.Same(source.Owner, Assert.Single(Made(rig)));

        rig.Load("Kitchen").Steps(10);
        rig.Load("Cellar");
        rig.Seconds(1f);
        Assert.Equal(0f, source.Volume);
        rig.NoFaults();
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 2, true)]
    [InlineData(1, 2, false)]
    public void The_crying_creator_makes_it_before_hint_64_or_when_its_number_is_1(int hint64, int myint, bool made)
    {
        using var rig = Rig(("hall", Room("Hall", Cry, $"SoundCryCreaterM2: {{Obj: \"@Template\", Tagg: CryM2, myint: {myint}}}")));
        rig.Progress.Set("Hint64", hint64);
        rig.Load("Hall");

        Assert.Equal(made, Made(rig).Count == 1);
        Assert.Equal(made, rig.Stage.Find("Creator") != null);
        rig.Seconds(1.05f);
        Assert.Null(rig.Stage.Find("Creator"));
    }

    private const string Door = "tag: DoorM2\nSoundDoorM2: {AppNames: [Hall, Hall], SoundAmounts: [0.8, 0.1], SterioPan: [0.5, 0], MinPlayRange: 4, MaxPlayRange: 6}";

    private static string DoorCreator(string key = "doorKey") => $"SoundDoorM2Creater: {{Obj: \"@Template\", Tagg: DoorM2, MyPref: {key}, SoundRanges: [2, 4, 7, 9]}}";

    /// <summary>The seconds between the door's starts over a stretch of play.</summary>
    private static List<int> Intervals(ShellRig rig, float seconds)
    {
        var starts = rig.StartsOf(Sound(rig), seconds);
        return starts.Zip(starts.Skip(1), (a, b) => (int)Math.Round(b - a)).ToList();
    }

    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(1, 7, 8)]
    [InlineData(5, 4, 5)]
    public void The_door_creators_key_chooses_the_replay_range_and_the_upper_bound_is_never_drawn(int key, int low, int high)
    {
        using var rig = Rig(("hall", Room("Hall", Door, DoorCreator())));
        rig.Progress.Set("doorKey", key);
        rig.Load("Hall");

        var intervals = Intervals(rig, 120f);
        Assert.All(intervals, s => Assert.InRange(s, low, high));
        Assert.Equal([low, high], intervals.Distinct().Order());
        Assert.Null(rig.Stage.Find("Creator"));
    }

    [Fact]
    public void A_door_creator_at_key_2_makes_no_door_and_leaves_a_playing_one_alone()
    {
        using var rig = Rig(("hall", Room("Hall", Door, DoorCreator())), ("porch", Room("Porch", Door, DoorCreator())));
        rig.Load("Hall");
        Assert.Single(Made(rig));

        rig.Progress.Set("doorKey", 2);
        rig.Load("Porch");
        Assert.Single(Made(rig));
        Assert.NotEmpty(Intervals(rig, 20f));

        using var fresh = Rig(("hall", Room("Hall", Door, DoorCreator())));
        fresh.Progress.Set("doorKey", 2);
        fresh.Load("Hall");
        Assert.Empty(Made(fresh));
    }

    [Fact]
    public void The_door_mutes_in_an_unlisted_room_takes_a_rooms_first_entry_and_is_silent_for_good_after_StopPlaying()
    {
        using var rig = Rig(("hall", Room("Hall", Door, DoorCreator())), ("porch", Room("Porch", Door)));
        rig.Load("Hall").Steps(1);
        var source = Sound(rig);
        Assert.Equal((0.8f, 0.5f), (source.Volume, source.Pan));

        rig.Load("Porch");
        Assert.Equal((0f, 0f), (source.Volume, source.Pan));
        Assert.NotEmpty(Intervals(rig, 10f));

        rig.Load("Hall");
        Assert.Equal((0.8f, 0.5f), (source.Volume, source.Pan));

        var door = source.Get<SoundDoorM2>()!;
        door.StopPlaying();
        door.ChangeRange(70, 120);
        Assert.False(source.IsPlaying);
        Assert.Empty(Intervals(rig, 130f));
        Assert.Equal((70, 120), (door.MinPlayRange, door.MaxPlayRange));
        rig.NoFaults();
    }

    [Fact]
    public void A_door_range_of_70_to_120_waits_70_to_119_whole_seconds()
    {
        using var rig = Rig(("hall", Room("Hall", Door, DoorCreator())));
        rig.Load("Hall");
        Sound(rig).Get<SoundDoorM2>()!.ChangeRange(70, 120);

        var intervals = Intervals(rig, 2000f).Skip(1).ToList();
        Assert.True(intervals.Count > 10);
        Assert.All(intervals, s => Assert.InRange(s, 70, 119));
    }

    private const string Radio = """
        tag: RadioM2
        SoundRadioM2: {AppNames: [Upstairs], SoundAmounts: [0.7], SterioPan: [-0.5], SoundStarted: [talk1, talk2], SoundEndedd: [talk1end, talk2end], RadioAudioes: [sounds/talk1, sounds/talk2]}
        """;

    private static string Noise(string scene, string radioCreator = "SoundRadioCreaterM2: {Obj: \"@Template\", Tagg: RadioM2, FirstTimeCanDoPref: radioOn}") =>
        Room(scene, Radio, radioCreator) + """

          - name: Noise Sound
            tag: Noise Sound
            Sound: {Clip: sounds/loop, Loop: true, PlayOnShown: true}
          - name: Far Noise
            tag: Noise Sound
            Sound: {Clip: sounds/loop, Loop: true, PlayOnShown: true}
        """;

    [Fact]
    public void The_radio_plays_the_newest_started_talk_with_the_noise_muted_then_the_next_on_a_check()
    {
        using var rig = Rig(("upstairs", Noise("Upstairs")));
        rig.Progress.Set("radioOn", 1);
        rig.Progress.Set("talk1", 1);
        rig.Progress.Set("talk2", 1);
        rig.Load("Upstairs").Steps(1);
        var source = Sound(rig);
        var radio = source.Get<SoundRadioM2>()!;
        var noise = rig.Object("Far Noise");

        Assert.Equal(("talk2", 0.7f, -0.5f), (source.Clip?.Name, source.Volume, source.Pan));
        Assert.True(source.IsPlaying && radio.isplaying);
        Assert.False(noise.ShownSelf);

        source.Volume = 0.3f;
        radio.Checker();
        Assert.Equal(("talk2", 0.3f), (source.Clip?.Name, source.Volume));

        rig.Seconds(3.05f);
        Assert.Equal((1, 0), (rig.Progress.Int("talk2end"), rig.Progress.Int("talk1end")));
        Assert.False(radio.isplaying);
        Assert.True(noise.ShownSelf);
        Assert.Equal(0.5f, noise.Get<Sound>()!.Volume);
        Assert.False(source.IsPlaying, "the radio is silent between talks");

        radio.Checker();
        Assert.Equal("talk1", source.Clip?.Name);
        rig.Seconds(3.05f);
        Assert.Equal(1, rig.Progress.Int("talk1end"));
        rig.NoFaults();
    }

    [Fact]
    public void A_radio_talk_follows_the_player_and_silences_each_rooms_noise()
    {
        using var rig = Rig(("upstairs", Noise("Upstairs")), ("landing", Noise("Landing")), ("roof", Room("Roof", Radio)));
        rig.Progress.Set("radioOn", 1);
        rig.Progress.Set("talk1", 1);
        rig.Load("Upstairs");

        rig.Load("Landing");
        var source = Sound(rig);
        Assert.Equal((0f, 0f), (source.Volume, source.Pan));
        Assert.False(rig.Object("Noise Sound").ShownSelf);
        Assert.True(source.IsPlaying);

        rig.Load("Roof");
        rig.Load("Upstairs");
        Assert.Equal((0.7f, -0.5f), (source.Volume, source.Pan));
        rig.Seconds(3f);
        Assert.Equal(1, rig.Progress.Int("talk1end"));
        Assert.True(rig.Object("Noise Sound").ShownSelf);
        rig.NoFaults();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_radio_creator_waits_for_its_key_and_always_goes(int key, bool made)
    {
        using var rig = Rig(("upstairs", Noise("Upstairs")));
        rig.Progress.Set("radioOn", key);
        rig.Load("Upstairs");

        Assert.Equal(made, Made(rig).Count == 1);
        rig.Steps(1);
        Assert.Null(rig.Stage.Find("Creator"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_radio_blocker_turns_the_radio_down_while_shown_and_does_nothing_without_a_radio(bool radioOn)
    {
        using var rig = Rig(("upstairs", Noise("Upstairs") + "\n  - name: Blocker\n    shown: false\n    blockerRadio: {}"));
        rig.Progress.Set("radioOn", radioOn ? 1 : 0);
        rig.Load("Upstairs").Steps(1);
        var blocker = rig.Object("Blocker");

        blocker.Show();
        if (radioOn)
        {
            Assert.Equal(0.2f, Sound(rig).Volume);
        }

        blocker.Hide();
        Assert.Equal(radioOn ? 0.7f : 0f, blocker.Get<blockerRadio>()!.t);
        if (radioOn)
        {
            Assert.Equal(0.7f, Sound(rig).Volume);
        }

        rig.NoFaults();
    }

    private const string Phone = "tag: phoneM1\nsoundmission1: {AppNames: [Hall, Study], finalName: Garden, SoundAmounts: [1, 0.4], SterioPan: [0, 1]}";

    [Fact]
    public void The_phone_rings_through_the_house_and_ends_six_seconds_into_its_final_room()
    {
        var creator = "sound1creater: {Obj: \"@Template\", Tagg: phoneM1}";
        using var rig = Rig(("hall", Room("Hall", Phone, creator)), ("study", Room("Study", Phone, creator)), ("garden", Room("Garden", Phone, creator)));
        rig.Progress.Set("mission1phone", 1);
        rig.Load("Hall").Steps(1);
        var source = Sound(rig);
        Assert.True(source.IsPlaying);
        Assert.NotNull(rig.Stage.Find("Creator"));

        rig.Load("Study");
        Assert.Equal((0.4f, 1f), (source.Volume, source.Pan));
        Assert.Single(Made(rig));

        rig.Load("Garden");
        Assert.Equal(0, rig.Progress.Int("mission1phone"));
        rig.Seconds(5.9f);
        Assert.Single(Made(rig));
        rig.Seconds(0.2f);
        Assert.Empty(Made(rig));

        rig.Load("Hall");
        Assert.Empty(Made(rig));
        Assert.Null(rig.Stage.Find("Creator"));
        rig.NoFaults();
    }

    [Fact]
    public void A_phone_creator_gone_for_want_of_its_key_still_makes_the_phone_when_the_notebook_checks_again()
    {
        using var rig = Rig(("hall", Room("Hall", Phone, "sound1creater: {Obj: \"@Template\", Tagg: phoneM1}")));
        Assert.True(rig.Stage.LoadSceneNow("Hall"));
        var creator = rig.Get<sound1creater>("Creator");
        rig.Steps(1);
        Assert.Null(rig.Stage.Find("Creator"));
        Assert.Empty(Made(rig));

        rig.Progress.Set("mission1phone", 1);
        creator.CheckSound();
        creator.CheckSound();
        rig.Steps(1);

        Assert.True(Sound(rig).IsPlaying);
        rig.NoFaults();
    }

    [Fact]
    public void A_phone_with_no_rooms_listed_never_reaches_its_final_room()
    {
        using var rig = Rig(("garden", Room("Garden", "tag: phoneM1\nsoundmission1: {finalName: Garden}", "sound1creater: {Obj: \"@Template\", Tagg: phoneM1}")));
        rig.Progress.Set("mission1phone", 1);
        rig.Load("Garden");
        rig.Seconds(7f);

        Assert.Equal((1, 0f), (rig.Progress.Int("mission1phone"), Sound(rig).Volume));
    }

    [Fact]
    public void The_radio_music_goes_at_the_first_load_after_its_clip_has_ended()
    {
        var music = "tag: EndMusic\nradioendmusicEffect: {AppNames: [Hall], SoundAmounts: [0.6], SterioPan: [0.2]}";
        var creator = "SoundPublicCheck: {Obj: \"@Template\", Tagg: EndMusic}";
        using var rig = Rig(("hall", Room("Hall", music, creator)), ("porch", Room("Porch", music)), ("attic", Room("Attic", music)));
        rig.Load("Hall").Steps(1);
        var source = Sound(rig);
        Assert.Equal((0.6f, 0.2f), (source.Volume, source.Pan));

        rig.Load("Porch");
        Assert.Equal((0f, 0f), (source.Volume, source.Pan));
        rig.Seconds(3f);
        Assert.Single(Made(rig));

        rig.Load("Attic");
        Assert.Empty(Made(rig));
        rig.NoFaults();
    }

    [Theory]
    [InlineData("SoundPublicCheck", false)]
    [InlineData("beforeMenuSoundCreater", true)]
    public void The_plain_creators_make_one_sound_and_differ_in_when_they_go(string creator, bool staysWhenItMakes)
    {
        var line = $"{creator}: {{Obj: \"@Template\", Tagg: Ambient}}";
        using var rig = Rig(("hall", Room("Hall", "tag: Ambient", line)), ("porch", Room("Porch", "tag: Ambient", line)));
        rig.Load("Hall").Steps(1);
        Assert.Single(Made(rig));
        Assert.Equal(staysWhenItMakes, rig.Stage.Find("Creator") != null);

        rig.Load("Porch").Steps(1);
        Assert.Single(Made(rig));
        Assert.Null(rig.Stage.Find("Creator"));
        Assert.True(Sound(rig).IsPlaying);
    }

    [Theory]
    [InlineData("34-Tree Life edited m6", 0.5f)]
    [InlineData("35-dh portal  2 m6", 0.3f)]
    [InlineData("35-dh portal 2 m6", 0.9f)]
    public void The_chapter_six_sound_keeps_itself_and_softens_in_two_rooms(string scene, float volume)
    {
        var room = $"""
            scene: {scene}
            objects:
              - name: Filler
            """;
        var first = """
            scene: First
            objects:
              - name: Kelvard
                Sound: {Clip: sounds/loop, Volume: 0.9}
                kelvardSound: {}
            """;
        using var rig = Rig(("first", first), ("next", room));
        rig.Load("First");
        var kept = rig.Object("Kelvard");

        rig.Load(scene);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(volume, kept.Get<Sound>()!.Volume);
    }
}
