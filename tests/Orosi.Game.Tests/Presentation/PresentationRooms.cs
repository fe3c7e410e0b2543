/*
 * Supplies the presentation tests with stages over the shipped content, eleven small rooms and one
 * subtitle file. The rooms are YAML texts whose names, keys and times the tests quote, so a change
 * here has to be matched there. Make puts them together once, behind Library, and Built gives each
 * caller a new stage with the asked room loaded.
 */
using Orosi.Commands;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

/// <summary>
/// The shipped content with a few small rooms: a cut-scene room whose facade makes the menu, with a radio, the
/// music service and an object shown at the end; an intro room with the skip and a running cut-scene.
/// </summary>
internal static class PresentationRooms
{
    private const string CutRoom = """
        scene: Cut Room
        objects:
          - use: main camera
            name: Main Camera Canvas
          - name: Facade
            clickableObject: {}
          - name: Music
            MusicPlayer: {source: "@Music.Sound"}
            Sound: {Clip: Musics/3, Loop: true}
          - name: Radio
            tag: RadioM2
            Sound: {Volume: 0.7}
          - name: Lamp
            Sound: {Volume: 0.4}
          - name: Shown At End
            shown: false
          - name: Cut
            Sound: {}
            DemoPlayer: {TimeToEnd: 5, PrefsToSet: sawCut, AudioToSilent: ["@Radio", "@Lamp"], ObjToLoad: "@Shown At End"}
        """;

    /// <summary>
    /// The hints start the wrong way round for a keyboard, Space Hint hidden and Touch Skip shown,
    /// so a test can see the skipper switch both. The cut scene leads to Cut Room, not to the
    /// skip's Start Menu, which tells a cut scene that ran to its end from a skip.
    /// </summary>
    private const string IntroRoom = """
        scene: Intro Room
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Skip
            FirstTimeSkipper: {pcObject: "@Space Hint", mobileObject: "@Touch Skip"}
          - name: Space Hint
            shown: false
          - name: Touch Skip
          - name: Cut
            DemoPlayer: {DoOnStart: true, TimeToEnd: 20, LoadScen: Cut Room, OrderNumber: 8}
        """;

    /// <summary>
    /// Three ways to come by a text: Door and Window carry their own, Signed has none but stands
    /// beside a Label, and Scrap points to Signed as its sender. The two labels lie three units
    /// either side of the middle, apart from each other.
    /// </summary>
    private const string BarRoom = """
        scene: Bar Room
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Door
            sendToTextSpeechs: {text: قفل است}
          - name: Window
            sendToTextSpeechs: {text: باران می‌بارد}
          - name: Signed
            position: [3, 0]
            Label: {Text: نوشته‌ای کهنه}
            sendToTextSpeechs: {}
          - name: Scrap
            position: [-3, 0]
            Label: {Text: کاغذ, TakesTaps: true}
            TextSender: {sender: "@Signed"}
        """;

    /// <summary>
    /// All the subtitles read the same file, so differences come from their settings. Bound and
    /// Passed are alike but for passPrefs, which isolates that switch. Speaker Voice has a Figure
    /// as its sibling, and Card is on a layer of its own with a camera of greater depth, hidden
    /// until a test shows it.
    /// </summary>
    private const string SubRoom = """
        scene: Sub Room
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Voice
            Subtitle: {fileName: two lines}
          - name: Bound
            Subtitle: {fileName: two lines, subtitleType: Code, requiredPrefs: [heardCry], rayeheColor: "#c04040"}
          - name: Passed
            Subtitle: {fileName: two lines, subtitleType: Code, requiredPrefs: [heardCry], passPrefs: true, rayeheColor: "#c04040"}
          - name: Radio
            Sound: {Clip: Sounds/menu/frame-open}
            Subtitle: {fileName: two lines, subtitleType: Audio}
          - name: Speaker
            children:
              - name: Figure
                position: [0, -1.5]
                Picture: {Sprite: Art/ui/cursor-hand, Size: [2, 3], KeepAspect: false}
              - name: Speaker Voice
                Subtitle: {fileName: two lines, subtitleType: Code}
          - name: Card Camera
            Camera: {Depth: 10, Layers: [Card]}
          - name: Card
            shown: false
            layer: Card
            position: [3, 1.2]
            Picture: {Sprite: Art/ui/cursor-hand, Size: [3, 1.5], KeepAspect: false}
        """;

    /// <summary>
    /// LevelNames and HasFlashThisLevel have one entry for each of the two Fx rooms, true here and
    /// false in the yard. The delay of 10 to 20 keeps the storm rare while other things are tested
    /// in this room.
    /// </summary>
    private const string FxRoom = """
        scene: Fx Room
        objects:
          - use: main camera
            name: Main Camera BG
            CameraShake: {shakeDuration: 2}
          - name: Storm
            ThunderM5: {ThunderDelayRange: [10, 20], ThunderSpeed: [6, 10], LevelNames: [Fx Room, Fx Yard], HasFlashThisLevel: [true, false]}
            Sound: {}
        """;

    /// <summary>
    /// Both storms start hidden, so a test decides which one runs. They differ only in
    /// isPuzGeramaphone, so a difference in what they do in this room without flashes comes from
    /// that flag. The delay of 1 to 2 is shorter than the Fx Room's, which keeps the wait short.
    /// </summary>
    private const string FxYard = """
        scene: Fx Yard
        objects:
          - use: main camera
            name: Main Camera BG
          - name: Gramophone Storm
            shown: false
            ThunderM5: {isPuzGeramaphone: true, ThunderDelayRange: [1, 2], LevelNames: [Fx Room, Fx Yard], HasFlashThisLevel: [true, false]}
          - name: Second Storm
            shown: false
            ThunderM5: {ThunderDelayRange: [1, 2], LevelNames: [Fx Room, Fx Yard], HasFlashThisLevel: [true, false]}
        """;

    /// <summary>
    /// Four sounds lie hidden, each with a maker that refers to it by Obj and repeats its tag in
    /// Tagg; the two tags must stay equal. AppNames, SoundAmounts and SterioPan are equally long
    /// within a sound. Door Sound names Sound Hall twice, with 0.8 and 0.1, so the amount heard
    /// tells which entry was used. Noise Sound has no maker and is shown from the start.
    /// </summary>
    private const string SoundHall = """
        scene: Sound Hall
        objects:
          - use: main camera
          - name: Door Sound
            shown: false
            tag: DoorM2
            dontDestroyMeny: {}
            Sound: {Clip: Sounds/doors/open}
            SoundDoorM2: {AppNames: [Sound Hall, Sound Yard, Sound Hall], SoundAmounts: [0.8, 0.3, 0.1], SterioPan: [0.5, -0.5, 0], MinPlayRange: 70, MaxPlayRange: 120}
          - name: Cry Sound
            shown: false
            tag: CryM2
            dontDestroyMeny: {}
            Sound: {Clip: Sounds/menu/cry, Loop: true, PlayOnShown: true, Volume: 0}
            SoundCryM2: {AppNames: [Sound Hall, Sound Yard], SoundAmounts: [1, 0.2], SterioPan: [0, 0.6]}
          - name: Radio Sound
            shown: false
            tag: RadioM2
            dontDestroyMeny: {}
            Sound: {}
            SoundRadioM2:
              AppNames: [Sound Hall]
              SoundAmounts: [0.9]
              SterioPan: [0]
              SoundStarted: [talk1, talk2]
              SoundEndedd: [talk1end, talk2end]
              RadioAudioes: [Sounds/doors/open, Sounds/doors/close]
          - name: Phone Sound
            shown: false
            tag: phoneM1
            dontDestroyMeny: {}
            Sound: {Clip: Sounds/doors/open, Loop: true}
            soundmission1: {AppNames: [Sound Hall], finalName: Sound Yard, SoundAmounts: [1], SterioPan: [0]}
          - name: Door Maker
            SoundDoorM2Creater: {Obj: "@Door Sound", Tagg: DoorM2, MyPref: doorKey, SoundRanges: [5, 10, 20, 30]}
          - name: Cry Maker
            SoundCryCreaterM2: {Obj: "@Cry Sound", Tagg: CryM2}
          - name: Radio Maker
            SoundRadioCreaterM2: {Obj: "@Radio Sound", Tagg: RadioM2, FirstTimeCanDoPref: radioOn}
          - name: Phone Maker
            sound1creater: {Obj: "@Phone Sound", Tagg: phoneM1}
          - name: Noise Sound
            tag: Noise Sound
            Sound: {Volume: 0.5}
        """;

    /// <summary>
    /// The door and cry sounds list this room with amounts of 0.3 and 0.2, and the phone has it as
    /// its finalName; the radio does not name it.
    /// </summary>
    private const string SoundYard = """
        scene: Sound Yard
        objects:
          - use: main camera
        """;

    /// <summary>
    /// No sound of the hall names this room, so it is the place to see what they do in a scene
    /// missing from their lists.
    /// </summary>
    private const string SoundCellar = """
        scene: Sound Cellar
        objects:
          - use: main camera
        """;

    /// <summary>
    /// The frame's lists go by video number: 0 is the idle loop, 1 and 2 the answers. StartVideo(1)
    /// thus plays Answer 1, sets heard1 and belongs to Buttons 1. MoviePlayer has no idle entry, so
    /// Answer 1 comes first there. A further question needs an entry in each of these lists, or the
    /// numbers shift. Moviess and MoviesPrefs pair up in the same way, with an empty key for the
    /// default frame.
    /// </summary>
    private const string TalkRoom = """
        scene: Talk Room
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Character
            Movie: {Length: 2, Loop: true}
            dialugeStarter: {ThisMovie: "@Character.Movie", TalkSign: "@Talk Sign", Moviess: ["@Frame", "@Frame A", "@Frame B"], MoviesPrefs: ["", A, B]}
          - name: Talk Sign
            shown: false
          - name: Conversation
            shown: false
            children:
              - name: Frame A
                movieKadrManager: {}
              - name: Frame B
                movieKadrManager: {}
              - name: Frame
                movieKadrManager:
                  SourceMovie: "@Character"
                  OtherVideos: ["@Idle", "@Answer 1", "@Answer 2"]
                  Player: ["@Idle.Movie", "@Answer 1.Movie", "@Answer 2.Movie"]
                  HasMission: [false, false, false]
                  PrefOtherVideos: ["", ans1, ans2]
                  PrefAfterWatch: ["", heard1, heard2]
                  CanNextMission: [false, false, false]
                  Buttons: ["@Buttons 1", "@Buttons 1", "@Buttons 2"]
                  LoopVideo: "@Idle"
                  LoopPlayer: "@Idle.Movie"
                  MoviePlayer: ["@Answer 1.TestMobileTexture", "@Answer 2.TestMobileTexture"]
              - name: Idle
                shown: false
                Picture: {}
                Movie: {Length: 3, Loop: true}
                changeShader: {AutoPlay: false}
              - name: Answer 1
                shown: false
                Picture: {}
                Movie: {Length: 2}
                changeShader: {AutoPlay: false}
                TestMobileTexture: {m_movieTexture: "@Answer 1.Movie", moviekadrr: "@Frame", Parentt: "@Answer 1"}
              - name: Buttons 1
                dialugeButtonRelaser: {But1: "@Ask 1", But2: "@Answered 1", But3: "@Done 1"}
                children:
                  - name: Ask 1
                    shown: false
                    buttondialugesender: {movidekadr: "@Frame", videoNumber: 1}
                  - name: Answered 1
                    shown: false
                    buttondialugesender: {movidekadr: "@Frame", videoNumber: 1}
                  - name: Done 1
                    shown: false
                    buttondialugesender: {movidekadr: "@Frame", videoNumber: 1}
              - name: Answer 2
                shown: false
                Picture: {}
                Movie: {Length: 2}
                changeShader: {AutoPlay: false}
                TestMobileTexture: {m_movieTexture: "@Answer 2.Movie", moviekadrr: "@Frame", Parentt: "@Answer 2"}
              - name: Buttons 2
                dialugeButtonRelaser: {But1: "@Ask 2", But2: "@Answered 2", But3: "@Done 2"}
                children:
                  - name: Ask 2
                    shown: false
                    buttondialugesender: {movidekadr: "@Frame", videoNumber: 2}
                  - name: Answered 2
                    shown: false
                    buttondialugesender: {movidekadr: "@Frame", videoNumber: 2}
                  - name: Done 2
                    shown: false
                    buttondialugesender: {movidekadr: "@Frame", videoNumber: 2}
        """;

    /// <summary>
    /// Uses the shipped cut-scene template with its parameters alone, as a room's writer would. Two
    /// seconds keep the test short, and Fire's volume of 0.8 gives the mute something to bring down
    /// to 0.
    /// </summary>
    private const string TemplateCut = """
        scene: Template Cut
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Fire
            Sound: {Volume: 0.8}
          - use: movies/cut-scene
            with: {movie: "", seconds: 2, key: sawFire, then: Start Menu, mute: ["@Fire"]}
        """;

    /// <summary>
    /// Lazy runs Make once, even when several threads ask together, so the content is not put
    /// together again for each test. If Make throws, the same exception comes back at each later
    /// use.
    /// </summary>
    private static readonly Lazy<ContentLibrary> Library = new(Make);

    /// <summary>A stage with <paramref name="scene"/> built and no step run yet, after <paramref name="keys"/> were written.</summary>
    public static Stage.Stage Built(string scene, Action<IPreferences>? keys = null)
    {
        var stage = new Stage.Stage(new StageOptions { Content = Library.Value });
        // Keys go in before the load, because components may read them as the scene is built;
        // written later, they could be missed.
        keys?.Invoke(stage.Prefs);
        // A room that does not load fails here by name, not later as a missing object.
        Assert.True(stage.LoadSceneNow(scene), $"no scene {scene}");
        return stage;
    }

    /// <summary>
    /// A scene is loaded by the name in its "scene:" line and not by its file: cut.yaml is asked
    /// for as "Cut Room". The subtitle file has Windows line endings, and an empty line and one
    /// with a single space between its entries, so its reader has to pass over both. Its times
    /// leave a gap from 2 to 2.5.
    /// </summary>
    private static ContentLibrary Make() =>
        ShippedContent.With(TestContent.NewFolder("presentation-rooms"), [
            ("scenes/presentation-tests/cut.yaml", CutRoom),
            ("scenes/presentation-tests/intro.yaml", IntroRoom),
            ("scenes/presentation-tests/bar.yaml", BarRoom),
            ("scenes/presentation-tests/sub.yaml", SubRoom),
            ("scenes/presentation-tests/fx.yaml", FxRoom),
            ("scenes/presentation-tests/fx yard.yaml", FxYard),
            ("scenes/presentation-tests/sound hall.yaml", SoundHall),
            ("scenes/presentation-tests/talk.yaml", TalkRoom),
            ("scenes/presentation-tests/template cut.yaml", TemplateCut),
            ("scenes/presentation-tests/sound yard.yaml", SoundYard),
            ("scenes/presentation-tests/sound cellar.yaml", SoundCellar),
            ("texts/subtitles/two lines.txt", "A;0;2\r\n\r\n \r\nB;2.5;4\r\n"),
        ]);
}
