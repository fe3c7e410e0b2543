/*
 * Checks the queen puzzle by loading a scene written here as YAML, calling the manager's own
 * methods, letting stage time run and then reading saved progress and pictures. Open writes the
 * starting turns before it loads the scene, since the puzzle takes its state from progress on
 * entry; with no turns given it is a first visit. A panel's turn is a number from 0 to 3 that
 * picks its picture, and [0, 1, 2, 3] for autumn, summer, spring and winter is the answer. The
 * waits in the tests are tied to how long the puzzle's turns and fades last.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Queens;

/// <summary>The queens' table on a small board of its own: four panels whose turns show as four pictures, and the lever.</summary>
public sealed class QueenPuzzleTests
{
    private const string Sprites = "[Items/TorchM2, Items/BatteryM2, Items/Lanternm2, Items/greenMedalionm2]";

    /// <summary>
    /// Two dollar signs keep single braces as plain YAML, so just the doubled ones around Sprites
    /// are filled in. All four panels start with the same torch picture, so a different one must
    /// have come from the manager. Skip starts hidden because showing it is what sets off the skip.
    /// </summary>
    private static readonly string Scene = $$"""
        scene: Fixture Queens
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Scene Change
            BringAllCanvas: {clickableObj: "@Facade", SceneToLoadName: Fixture Room}
          - name: Automn Empty
            art: items/TorchM2.svg
            position: [-6, 0]
          - name: Summer Empty
            art: items/TorchM2.svg
            position: [-2, 0]
          - name: Spring Empty
            art: items/TorchM2.svg
            position: [2, 0]
          - name: Winter Empty
            art: items/TorchM2.svg
            position: [6, 0]
          - name: Lever Rest
          - name: Lever Pulled
            shown: false
          - name: Opened
            shown: false
          - name: Queens
            Sound: {}
            PuzzleQueenManager:
              PrefToEND: fixqueens
              CheshmPPref: fixqueensmeter
              CheshmPFinal: "@Skip"
              canvasBringer: "@Scene Change"
              clickableobj: "@Facade"
              QueenPicks: ["@Automn Empty.Picture", "@Summer Empty.Picture", "@Spring Empty.Picture", "@Winter Empty.Picture"]
              queenSpritsAutomn: {{Sprites}}
              queenSpritsSummer: {{Sprites}}
              queenSpritsSpring: {{Sprites}}
              queenSpritsWinter: {{Sprites}}
              Handles: ["@Lever Rest", "@Lever Pulled"]
              FinalShow: "@Opened"
              ItemNamsPieces: [automn queenm2, summer-dollm2]
            children:
              - name: Skip
                shown: false
                PuzzleSkipper: {Number: 1}
        """;

    /// <summary>
    /// The names from Sprites without their folder, in the same order, so turn 2 is Lanternm2. The
    /// two lists must change together.
    /// </summary>
    private static readonly string[] SpriteNames = ["TorchM2", "BatteryM2", "Lanternm2", "greenMedalionm2"];

    /// <summary>
    /// Builds a rig that the caller must dispose. Given turns need four entries, one for each
    /// panel; when they are left out, focus is not used either and the puzzle draws its own start.
    /// </summary>
    private static ToolkitRig Open(int[]? turns = null, int focus = 0, params (string Key, string Value)[] slots)
    {
        var rig = new ToolkitRig(("queens.yaml", Scene), ("room.yaml", "scene: Fixture Room\nobjects:\n  - use: main camera\n"));
        if (turns is not null)
        {
            rig.Progress.Mark(PuzzleQueenManager.StartedKey);
            rig.Progress.Set(PuzzleQueenManager.FocusKey, focus);
            for (var i = 0; i < 4; i++)
            {
                rig.Progress.Set(PuzzleQueenManager.TurnKeys[i], turns[i]);
            }
        }

        foreach (var (key, value) in slots)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load("Fixture Queens");
        // Half a second lets the scene start, yet is short enough that a first visit is still
        // fading in under its lock.
        rig.Seconds(0.5f);
        return rig;
    }

    private static PuzzleQueenManager Queens(ToolkitRig rig) => rig.Get<PuzzleQueenManager>("Queens");

    private static int[] SavedTurns(ToolkitRig rig) => [.. PuzzleQueenManager.TurnKeys.Select(rig.Progress.Int)];

    private static string?[] Shown(ToolkitRig rig) => [.. PuzzleQueenManager.TargetNames.Select(n => rig.Get<Picture>(n).Sprite?.Name)];

    [Fact]
    public void A_pull_from_the_focus_turns_the_panels_three_two_one_and_none_and_moves_the_focus()
    {
        // Panels are counted from the focus, 2 being spring, and wrap past winter: spring 2 + 3 =
        // 5, winter 3 + 2 = 5, autumn 0 + 1 and summer 1 + 0. Modulo 4 all of them become 1, which
        // is not the answer, so the puzzle stays open.
        using var rig = Open([0, 1, 2, 3], focus: 2);
        Queens(rig).RotateAllAuto();
        rig.Seconds(1f);
        Assert.False(orderingMenu.Instance(rig.Stage)!.InputIsFree);
        Assert.True(rig.Object("Lever Pulled").ShownSelf);

        rig.Seconds(5f);

        // Spring three times, winter twice, autumn once, summer not at all.
        Assert.Equal([1, 1, 1, 1], SavedTurns(rig));
        Assert.Equal(3, rig.Progress.Int(PuzzleQueenManager.FocusKey));
        Assert.Equal(0, rig.Progress.Int("fixqueens"));
        Assert.True(rig.Object("Lever Rest").ShownSelf);
        Assert.True(orderingMenu.Instance(rig.Stage)!.InputIsFree);
        Assert.Equal("Fixture Queens", rig.Stage.SceneName);
    }

    [Fact]
    public void A_pull_that_leaves_the_seasons_in_place_solves_and_goes_back_to_the_room()
    {
        // From autumn the turns added are 3, 2, 1 and 0: 1 + 3 wraps to 0, 3 + 2 wraps to 1, 1 + 1
        // gives 2 and winter stays at 3.
        using var rig = Open([1, 3, 1, 3], focus: 0);
        Queens(rig).RotateAllAuto();
        // Long enough for the turns and the check after them, but short enough that the scene has
        // not changed yet, so Opened can still be looked up.
        rig.Seconds(5.6f);

        Assert.Equal([0, 1, 2, 3], SavedTurns(rig));
        Assert.Equal(1, rig.Progress.Int("fixqueens"));
        Assert.Equal(1, rig.Progress.Int(PuzzleQueenManager.SolvedStep));
        Assert.True(rig.Object("Opened").ShownSelf);

        rig.Seconds(3f);
        Assert.Equal("Fixture Room", rig.Stage.SceneName);
        Assert.True(orderingMenu.Instance(rig.Stage)!.InputIsFree);
    }

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(0, false, 3)]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 1)]
    public void A_single_turn_wraps_is_kept_and_shows_its_picture(int from, bool right, int to)
    {
        using var rig = Open([from, 0, 0, 0]);
        var autumn = rig.Object("Automn Empty");
        if (right)
        {
            Queens(rig).RotateItRight(autumn);
        }
        else
        {
            Queens(rig).RotateItLeft(autumn);
        }

        // No time is run before these checks, so the turn must be saved and the picture changed
        // within the call itself. Right adds one and left takes one away, both modulo 4.
        Assert.Equal(to, rig.Progress.Int(PuzzleQueenManager.TurnKeys[0]));
        Assert.Equal(SpriteNames[to], Shown(rig)[0]);
    }

    [Fact]
    public void Turning_by_hand_onto_the_answer_does_not_solve_only_the_lever_judges()
    {
        using var rig = Open([0, 1, 2, 2]);
        Queens(rig).RotateItRight(rig.Object("Winter Empty"));
        // The wait gives a solve time to show itself, as its key or as a change of scene, before
        // the test says there was none.
        rig.Seconds(3f);

        Assert.Equal([0, 1, 2, 3], SavedTurns(rig));
        Assert.Equal(0, rig.Progress.Int("fixqueens"));
        Assert.Equal("Fixture Queens", rig.Stage.SceneName);
    }

    [Fact]
    public void The_skip_turns_into_place_and_solves_but_keeps_what_was_left_before_it()
    {
        using var rig = Open([2, 2, 2, 2], focus: 1);
        rig.Object("Skip").Show();
        rig.Seconds(1f);
        Assert.False(orderingMenu.Instance(rig.Stage)!.InputIsFree);

        // 2 + 3 + 0 + 1 quarter turns at half a second each.
        rig.Seconds(3.5f);
        Assert.Equal(1, rig.Progress.Int("fixqueens"));
        Assert.Equal(1, rig.Progress.Int(PuzzleQueenManager.SolvedStep));
        // The skip turns the panels without writing their turns, so progress still holds the four
        // twos and the next visit draws those, not the answer.
        Assert.Equal([2, 2, 2, 2], SavedTurns(rig));

        rig.Seconds(2f);
        Assert.Equal("Fixture Room", rig.Stage.SceneName);
        rig.Load("Fixture Queens");
        rig.Seconds(0.5f);
        Assert.Equal(SpriteNames[2], Shown(rig)[1]);
        Assert.Equal([2, 2, 2, 2], Queens(rig).queenTurnNumber);
    }

    [Fact]
    public void The_first_visit_draws_a_kept_start_and_fades_it_in_under_the_lock()
    {
        using var rig = Open();
        Assert.Equal(1, rig.Progress.Int(PuzzleQueenManager.StartedKey));
        // The puzzle picks this start itself, so the test can check the range of the turns but not
        // their values.
        Assert.All(SavedTurns(rig), t => Assert.InRange(t, 0, 3));
        Assert.InRange(rig.Progress.Int(PuzzleQueenManager.FocusKey), 0, 3);
        Assert.False(orderingMenu.Instance(rig.Stage)!.InputIsFree);

        rig.Seconds(5.5f);
        Assert.True(orderingMenu.Instance(rig.Stage)!.InputIsFree);
        Assert.All(PuzzleQueenManager.TargetNames, n => Assert.Equal(1f, rig.Get<Picture>(n).Alpha, 3));
        Assert.Equal(SavedTurns(rig).Select(t => SpriteNames[t]), Shown(rig));

        // Left in the middle of it, the next visit shows the same start at once.
        var first = SavedTurns(rig);
        rig.Load("Fixture Queens");
        rig.Seconds(0.2f);
        Assert.Equal(first, Queens(rig).queenTurnNumber);
        Assert.True(orderingMenu.Instance(rig.Stage)!.InputIsFree);
    }

    [Fact]
    public void The_puzzle_takes_its_queens_out_of_the_bar_and_leaves_the_rest()
    {
        // Slots 0 and 2 hold names listed in ItemNamsPieces and are cleared; postkardm2 then moves
        // up from slot 1 to slot 0.
        using var rig = Open([0, 0, 0, 0], 0, ("SubMenu0ItemName", "automn queenm2"), ("SubMenu1ItemName", "postkardm2"), ("SubMenu2ItemName", "summer-dollm2"));
        rig.Seconds(1.5f);

        Assert.Equal("postkardm2", rig.Progress.Text("SubMenu0ItemName"));
        // A freed slot may be a missing key or an empty text, and both count as empty here.
        Assert.False(rig.Progress.Exists("SubMenu1ItemName") && rig.Progress.Text("SubMenu1ItemName").Length > 0);
    }
}
