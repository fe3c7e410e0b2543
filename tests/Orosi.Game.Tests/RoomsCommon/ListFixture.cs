/*
 * Supplies a ToolkitRig with all a hidden-object test needs as text: the list scene, the room it
 * ends in and simple drawings for the backdrop and items. Rig does not load a scene, so the caller
 * can set the profile first and then load "Fixture List". The key names are constants placed into
 * the scene text, which keeps the tests and the scene in agreement. Finding an item counts towards
 * the line named by its Target, and the puzzle manager ties the items and lines together.
 */
namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>
/// A small hidden-object scene: a honey jar and two suns hidden over a backdrop that freezes after too many taps,
/// a list of two lines (honey; two suns), the skip object, and the room it returns to.
/// </summary>
internal static class ListFixture
{
    /// <summary>
    /// Changing one of these changes the scene text too, since Scene inserts them as PrefEndPuzzle,
    /// HintPref and CheshmPPref.
    /// </summary>
    public const string Solved = "fixlistSolved";
    public const string Step = "Hint11";
    public const string Meter = "fixlistMeter";

    /// <summary>
    /// The meter is off unless asked for. The skip text becomes the component line of Skip Object,
    /// so a test can put another component there; by default it is findAllGoldan pointed at the
    /// puzzle.
    /// </summary>
    public static ToolkitRig Rig(bool meter = false, string skip = "findAllGoldan: {puzzlelist: \"@Puzzle\"}") => new(
        ("list.yaml", Scene(meter, skip)),
        ("room.yaml", "scene: Fixture Room\nobjects:\n  - use: main camera\n"),
        ("back.svg", Drawing(1280, 720, "<rect width='1280' height='720' fill='#302418'/>")),
        ("honey.svg", Drawing(128, 128, "<circle cx='64' cy='64' r='60' fill='#d8a030'/>")),
        ("sun-01.svg", Drawing(128, 128, "<circle cx='64' cy='64' r='60' fill='#f0d040'/>")),
        ("sun-02.svg", Drawing(128, 128, "<circle cx='64' cy='64' r='60' fill='#f0c020'/>")));

    /// <summary>The found key of an object, as its sprite names it.</summary>
    public static string Found(string sprite) => "fixl" + sprite;

    /// <summary>
    /// The size becomes the viewBox, and the body must be drawn within it: the circles of radius 60
    /// around 64, 64 leave a margin of 4 in their 128 square.
    /// </summary>
    private static string Drawing(int w, int h, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {w} {h}'>{body}</svg>";

    /// <summary>
    /// With two dollar signs a single brace is plain scene text and a double one inserts a value.
    /// An inserted text is not indented for its later lines, so ToolkitRig.Menu has to bring its
    /// own indentation and a skip of several lines would need it as well. Honey Line needs one item
    /// and Sun Line two, matching the Targets of the three objects below; the puzzlePref "fixl"
    /// there must stay equal to the prefix used by Found.
    /// </summary>
    private static string Scene(bool meter, string skip) => $$"""
        scene: Fixture List
        objects:
          - use: main camera
        {{ToolkitRig.Menu}}
          - name: Facade
            clickableObject: {}
            Sound: {Clip: Sounds/menu/frame-open}
          - name: Scene Change
            BringAllCanvas: {clickableObj: "@Facade"}
          - name: Puzzle
            Sound: {Clip: Sounds/menu/frame-close}
            NeedPuzzleManager:
              Objects: ["@Honey", "@Sun 1", "@Sun 2"]
              ItemNames: ["@Honey Line", "@Sun Line"]
              PrefEndPuzzle: {{Solved}}
              HintPref: {{Step}}
              ClickableObj: "@Facade"
              canvasBringer: "@Scene Change"
              EndSceneName: Fixture Room
              HaveCheshmp: {{(meter ? "true" : "false")}}
              CheshmPPref: {{Meter}}
              CheshmPFinal: "@Skip Object"
          - name: Backdrop
            art: back.svg
            Sound: {Clip: Sounds/menu/frame-open}
            warningerPuzzle: {delayTime: 3, FreezTime: 4}
            on:
              click: CheckFrosty
          - name: Found
          - name: Honey Line
            position: [6, 3]
            Label: {Text: عسل}
            Clips: {Source: clips/puzzles/list, PlayOnShown: false}
            needPuzleItem: {NeedNumber: 1, TextManager: "@Honey Line.Label"}
          - name: Sun Line
            position: [6, 2]
            Label: {Text: دو خورشید}
            Clips: {Source: clips/puzzles/list, PlayOnShown: false}
            needPuzleItem: {NeedNumber: 2, TextManager: "@Sun Line.Label", DifferenTText: [یک خورشید]}
          - name: Honey
            art: honey.svg
            position: [-5, -1]
            Sound: {}
            puzzleListObject: {Target: "@Honey Line", puzzlePref: fixl, FinalPos: "@Found", findAudio: Sounds/menu/frame-open}
            on:
              click: MoveToTarget
          - name: Sun 1
            art: sun-01.svg
            position: [-2, 1]
            Sound: {}
            puzzleListObject: {Target: "@Sun Line", puzzlePref: fixl, FinalPos: "@Found"}
            on:
              click: MoveToTarget
          - name: Sun 2
            art: sun-02.svg
            position: [2, -2]
            Sound: {}
            puzzleListObject: {Target: "@Sun Line", puzzlePref: fixl, FinalPos: "@Found"}
            on:
              click: MoveToTarget
          - name: Skip Object
            shown: false
            {{skip}}
        """;
}
