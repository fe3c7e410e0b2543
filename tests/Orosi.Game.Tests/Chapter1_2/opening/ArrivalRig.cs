/*
 * Supplies the arrival tests with two small scenes, a camera clip and a few shorthand calls on
 * ToolkitRig. Make hands the scene texts to a new rig without loading either, so a test can
 * prepare the profile first and then load Opening Rig or Gate Rig by name. Menu, Play and Shown
 * are extension methods used once a scene is up.
 */
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Chapter1_2.Opening;

/// <summary>
/// Small scenes of the arrival beside the shipped content, under the real in-game menu: the opening's black room
/// (the shipped ride and question follow it), and a gate with a bell, a lock line and the first-arrival manager.
/// </summary>
internal static class ArrivalRig
{
    /// <summary>
    /// OpeningTests looks up the lengths of the CarSound and MinaSound clips by these same paths to
    /// work out its timings, so a changed path here must be changed there too.
    /// </summary>
    public const string Opening = """
        scene: Opening Rig
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {CanLoadNextLevel: false}
          - name: Opening
            Sound: {}
            dontDestroyMeny: {}
            firstSceneManager: {CarSound: Sounds/doors/close, MinaSound: Sounds/body/cloth, DoorOpen: Sounds/doors/open}
        """;

    /// <summary>
    /// A click and a dropped item both lead to OnClickk, so the bell rings either way. The camera
    /// clip has PlayOnShown false, so it runs only when something starts it, and the gate tests
    /// rely on that. The two ways and Next Step start hidden for the bell to reveal.
    /// </summary>
    public const string Gate = """
        scene: Gate Rig
        objects:
          - use: main camera
            name: Main Camera BG
            Clips: {Source: scenes/fixture/clips, DefaultClip: settle, PlayOnShown: false}
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {}
            TextHolder: {Text: کسی باز نمی‌کند.}
          - name: Music
            Sound: {}
            MusicPlayer: {source: "@Music.Sound"}
          - name: Arrival
            manager81: {}
          - name: Gate
            art: look/hall.svg#door
            TextHolder: {Text: قفل است.}
          - name: Bell Post
            TextHolder: {Text: کیه؟}
            children:
              - name: Bell
                art: look/hall.svg#chest
                Sound: {Clip: Sounds/doors/open}
                zanggMision1:
                  Prefs: ["", zangMission1]
                  Texts: ["", ring]
                  clickableObj: "@Facade"
                  DoorGHoflText: "@Gate.TextHolder"
                  to1: "@Way For Mouse"
                  to2: "@Way For Touch"
                  tut: "@Next Step"
                on:
                  click: OnClickk
                  drop: OnClickk
          - name: Way For Mouse
            shown: false
          - name: Way For Touch
            shown: false
          - name: Next Step
            shown: false
        """;

    private const string CameraClips = """
        clips:
          settle:
            tracks:
              position: [[0, [0, 0, 0]], [0.5, [0, 0.5, 0]]]
        """;

    public static ToolkitRig Make() => new(("opening.yaml", Opening), ("gate.yaml", Gate), ("clips.txt", CameraClips));

    /// <summary>
    /// Throws when no menu lives on the stage, so a test that asks too early stops here with a
    /// clear message and not later on a null.
    /// </summary>
    public static orderingMenu Menu(this ToolkitRig rig) => orderingMenu.Instance(rig.Stage) ?? throw new InvalidOperationException("no menu lives");

    /// <summary>
    /// Parses one action per line and plays them in order. A failed step or expectation fails the
    /// test with a description that includes the scene the player had reached.
    /// </summary>
    public static void Play(this ToolkitRig rig, string actions)
    {
        var result = new WalkthroughPlayer(rig.Stage).Play(WalkthroughReader.Parse(actions, "rig"));
        Assert.True(result.Ok, result.Describe(rig.Stage.SceneName));
    }

    /// <summary>
    /// False covers both a hidden object and one that does not exist, so a misspelt name would
    /// satisfy a check that something is not shown.
    /// </summary>
    public static bool Shown(this ToolkitRig rig, string name) => rig.Stage.Find(name) is not null;
}
