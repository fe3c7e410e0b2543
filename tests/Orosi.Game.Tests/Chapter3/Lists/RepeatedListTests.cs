/*
 * Plays puzzleManager10 on a list of three keys and one letter, where copies of a kind share one
 * bar. A tap sends a thing to its bar, the bar drains by that kind's share, and once both kinds
 * are complete the list saves its end, its hint step and changes the scene. Open builds the
 * fixture and saves any given keys before loading, which is how the test of a solved list begins
 * with everything found. The hint tests follow what the list tells the hintmanager while it is
 * open and after it is left.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Lists;

/// <summary>The list of things that come many alike, on three keys and a letter under the real in-game menu.</summary>
public sealed class RepeatedListTests
{
    /// <summary>
    /// The things are named by kind, 0 for a key and 1 for the letter, matching the positions in
    /// ItemNeed, ItemFinded and FillImages; these must stay in step. The order of AllObjects
    /// matters too, as the hint goes through it from the front.
    /// </summary>
    private const string List = """
        scene: Repeated Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            Sound: {Clip: Sounds/ui/unlock, PlayOnShown: false}
          - name: Back
            BringAllCanvas: {clickableObj: "@Facade"}
          - {name: Keys Bar, art: items/key.svg, position: [-7, 2]}
          - {name: Letters Bar, art: items/letter.svg, position: [-7, 0]}
          - {name: Found}
          - name: First Key
            children:
              - {name: "0", art: items/key.svg, position: [-2, 1], puzzleListObject: {Target: "@Keys Bar", SameObjectsPuzzle: true, puzzlePref: samelist1, FinalPos: "@Found"}, on: {click: MoveToTarget}}
          - name: Letter
            children:
              - {name: "1", art: items/letter.svg, position: [0, 1], puzzleListObject: {Target: "@Letters Bar", SameObjectsPuzzle: true, puzzlePref: samelist2, FinalPos: "@Found"}, on: {click: MoveToTarget}}
          - name: Second Key
            children:
              - {name: "0", art: items/key.svg, position: [2, 1], puzzleListObject: {Target: "@Keys Bar", SameObjectsPuzzle: true, puzzlePref: samelist3, FinalPos: "@Found"}, on: {click: MoveToTarget}}
          - name: Third Key
            children:
              - {name: "0", art: items/key.svg, position: [4, 1], puzzleListObject: {Target: "@Keys Bar", SameObjectsPuzzle: true, puzzlePref: samelist4, FinalPos: "@Found"}, on: {click: MoveToTarget}}
          - name: Puzzle
            Sound: {Clip: Sounds/ui/tap, PlayOnShown: false}
            puzzleManager10:
              clickable: "@Facade"
              canvaser: "@Back"
              ItemNeed: [3, 1]
              ItemFinded: [0, 0]
              FillImages: ["@Keys Bar", "@Letters Bar"]
              AllObjects: ["@First Key/0", "@Letter/1", "@Second Key/0", "@Third Key/0"]
              PreftToEnd: samepuzllem3
              HintPref: ${step}
              AppToLoad: Repeated Room
          - {name: Elsewhere, shown: false, Picture: {}}
        """;

    private const string Room = """
        scene: Repeated Room
        objects:
          - use: main camera
        """;

    /// <summary>
    /// The step is put into the text before the scene is read, so a test can leave HintPref blank
    /// by passing an empty string. The keys are saved before the load for the things to restore
    /// from.
    /// </summary>
    private static ToolkitRig Open(string step = "Hint140", params (string, object)[] keys) =>
        new ToolkitRig(("list.yaml", List.Replace("${step}", step, StringComparison.Ordinal)), ("room.yaml", Room)).Given(keys).Load("Repeated Fixture");

    private static float Bar(ToolkitRig rig) => rig.Get<Picture>("Keys Bar").Fill;

    [Fact]
    public void A_kinds_bar_drains_a_third_a_copy_and_the_last_find_ends_the_list_and_goes_back()
    {
        using var rig = Open();
        rig.Seconds(1.2f);
        var bars = new List<float>();
        foreach (var key in new[] { "First Key", "Second Key", "Third Key" })
        {
            rig.Tap(key);
            // Gives the thing time to reach its bar, since the bar is read straight afterwards.
            rig.Seconds(2.5f);
            bars.Add(Bar(rig));
        }

        // Three keys are needed, so each one takes a third: 1 falls to 0.667, 0.333 and 0.
        // Rounding keeps float error out of the comparison.
        Assert.Equal([0.667f, 0.333f, 0f], bars.Select(b => MathF.Round(b, 3)));
        // All the keys are in but the letter is not, so one empty bar must not end the list.
        Assert.False(rig.Progress.Exists("samepuzllem3"));
        rig.Tap("Letter");
        rig.Seconds(2.5f);

        Assert.Equal((1, 1), (rig.Progress.Int("samepuzllem3"), rig.Progress.Int("Hint140")));
        rig.Until(() => rig.Stage.SceneName == "Repeated Room", 4f);
        Assert.Equal("Repeated Room", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void The_hint_points_at_the_first_thing_still_hidden_whatever_its_kind_and_sounds()
    {
        using var rig = Open();
        rig.Seconds(1.2f);
        rig.Tap("First Key");
        rig.Seconds(2.5f);
        var before = rig.Heard.Played.Count;

        var next = rig.Get<puzzleManager10>("Puzzle").CamerSearch();

        // The first key is gone, so the next in AllObjects is the letter, ahead of the two keys
        // still hidden. The object returned is the child named "1", so its parent is what tells it
        // apart.
        Assert.Equal("Letter", next?.Parent?.Name);
        Assert.Contains(rig.Heard.Played.Skip(before), n => n.EndsWith("tap", StringComparison.Ordinal));
        Assert.True(rig.Stage.FindFirst<hintmanager>()!.IsListPuzzle);
    }

    [Fact]
    public void A_list_solved_before_drains_its_bars_as_its_things_restore_and_goes_back_again()
    {
        // Each thing has a saved key of its own, made of its puzzlePref with "key" or "letter"
        // after it, and samepuzllem3 marks the list as ended.
        using var rig = Open("", ("samelist1key", 1), ("samelist2letter", 1), ("samelist3key", 1), ("samelist4key", 1), ("samepuzllem3", 1));
        rig.Seconds(0.2f);
        // No tap was made: the bars are drained by the restoring things alone, within the first
        // 0.2 seconds.
        Assert.Equal(0f, Bar(rig));
        Assert.Equal(0f, rig.Get<Picture>("Letters Bar").Fill);

        rig.Until(() => rig.Stage.SceneName == "Repeated Room", 4f);

        Assert.Equal("Repeated Room", rig.Stage.SceneName);
        Assert.False(rig.Progress.Exists("Hint140"));
    }

    [Fact]
    public void Left_unsolved_the_hint_tells_the_story_again()
    {
        using var rig = Open();
        rig.Seconds(1.2f);
        // The hintmanager is fetched while the list is open and kept, so that the same object can
        // be read again after the scene has changed.
        var hint = rig.Stage.FindFirst<hintmanager>()!;
        Assert.True(hint.puzzleHint);

        // The way back is given its target and set off by hand, which leaves the list with nothing
        // found.
        rig.Get<Orosi.Game.Shell.BringAllCanvas>("Back").SceneToLoadName = "Repeated Room";
        rig.Get<Orosi.Game.Shell.BringAllCanvas>("Back").ChangeScene();
        rig.Until(() => rig.Stage.SceneName == "Repeated Room", 4f);

        // Leaving has to clear all three flags together; one left standing would keep the hint
        // tied to a list that is no longer on the stage.
        Assert.Equal((false, false, false), (hint.puzzleHint, hint.IsListPuzzle, hint.IsSamePuzzle));
    }
}
