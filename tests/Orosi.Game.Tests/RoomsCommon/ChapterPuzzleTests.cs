/*
 * Runs the shared steps of ChapterPuzzle through ProbePuzzle, a subclass that adds only counters
 * and public ways in. Open writes the given keys and loads a puzzle scene with a second room to
 * return to; Probe then adds the puzzle, wires it by hand and steps the stage so that its first
 * frame runs. From there a test either watches the puzzle leave or raise its meter, or calls Solve
 * or Sweep and waits for the result.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The steps every puzzle of its own scene shares, driven by a puzzle that does nothing else, under the real menu.</summary>
public sealed class ChapterPuzzleTests
{
    private const string Solved = "fixpuzzleSolved";
    private const string Meter = "fixpuzzleMeter";

    /// <summary>
    /// SceneToLoadName points at the second fixture room, so a successful return can be read from
    /// the stage's scene name.
    /// </summary>
    private const string Scene = """
        scene: Fixture Puzzle
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Scene Change
            BringAllCanvas: {clickableObj: "@Facade", SceneToLoadName: Fixture Room}
          - name: Skip Object
            shown: false
        """;

    private static ToolkitRig Open(params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig(("puzzle.yaml", Scene), ("room.yaml", "scene: Fixture Room\nobjects:\n  - use: main camera\n"));
        rig.Given(given).Load("Fixture Puzzle");
        return rig;
    }

    /// <summary>Puts the probe on a new object of the loaded scene; it starts on the next step.</summary>
    private static ProbePuzzle Probe(ToolkitRig rig, bool menuFirst = true)
    {
        // The fields may be filled after Add because OnFirstFrame waits for the next step. All the
        // wiring must be done before the call to Seconds below, which runs that frame.
        var probe = rig.Stage.Create("Puzzle").Add<ProbePuzzle>();
        probe.PrefToEND = Solved;
        probe.CheshmPPref = Meter;
        probe.CheshmPFinal = rig.Object("Skip Object");
        probe.canvasBringer = rig.Get<BringAllCanvas>("Scene Change");
        probe.FacadeObject = rig.Get<clickableObject>("Facade");
        probe.MenuFirst = menuFirst;
        rig.Object("Skip Object").Add<ProbeSkip>().Target = probe;
        rig.Seconds(0.1f);
        return probe;
    }

    private static hintmanager Hint(ToolkitRig rig) => rig.Get<hintmanager>("hint");

    /// <summary>
    /// Both values of menuFirst go to LeaveSolved, and either way the puzzle must leave without
    /// having raised the meter.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Entered_solved_it_goes_back_to_its_room_with_the_menu_as_it_was(bool menuFirst)
    {
        using var rig = Open((Solved, 1));
        var probe = Probe(rig, menuFirst);

        rig.Until(() => rig.Stage.SceneName == "Fixture Room", 3f);
        Assert.False(probe.MeterStarted);
        Assert.False(Hint(rig).cheshPoshiActivated);
    }

    [Fact]
    public void Entered_unsolved_it_raises_the_meter_with_the_saved_fill_and_its_skip_object()
    {
        using var rig = Open((Meter, 0.4f));
        var probe = Probe(rig);

        Assert.True(probe.MeterStarted);
        Assert.True(Hint(rig).cheshPoshiActivated);
        // The upper bound leaves room for slight growth during the steps that Probe has already
        // run.
        Assert.InRange(Hint(rig).FullCheshmP!.Fill, 0.4f, 0.42f);
        Assert.Equal("Fixture Puzzle", rig.Stage.SceneName);

        // The release has to reach the probe by way of ProbeSkip on the skip object, and just
        // once.
        Hint(rig).CheshPoshiFinalObjectRealse();
        rig.Seconds(0.1f);
        Assert.Equal(1, probe.Skips);
    }

    [Fact]
    public void The_solve_writes_the_solved_key_and_its_step_then_returns_to_the_room()
    {
        using var rig = Open();
        var probe = Probe(rig);

        probe.Solve("Hint32");
        rig.Until(() => rig.Stage.SceneName == "Fixture Room", 3f);

        Assert.Equal(1, rig.Progress.Int(Solved));
        Assert.Equal(1, rig.Progress.Int("Hint32"));
        Assert.True(probe.IsSolved);
    }

    /// <summary>
    /// From a, honey, b, a, ginger the sweep first takes slot 3, then slot 2, then slot 0, and the
    /// later items move up each time. The third slot holds piece b, then ginger, and is empty only
    /// after the last removal, which is why the wait ends on it.
    /// </summary>
    [Fact]
    public void The_sweep_takes_only_the_puzzles_items_from_the_last_slot_down_and_the_rest_close_up()
    {
        using var rig = Open(
            (SubMenuManager.SlotKey(0), "piece a"),
            (SubMenuManager.SlotKey(1), "honey"),
            (SubMenuManager.SlotKey(2), "piece b"),
            (SubMenuManager.SlotKey(3), "piece a"),
            (SubMenuManager.SlotKey(4), "ginger"));
        var probe = Probe(rig);
        var taken = new List<string>();
        // Taken before the sweep starts, so that the first removal counts as a change.
        var before = Slots(rig);

        probe.Sweep(["piece a", "piece b"]);
        rig.Until(() =>
        {
            var now = Slots(rig);
            if (!now.SequenceEqual(before))
            {
                taken.Add(string.Join(",", now));
                before = now;
            }

            return now[2] == "";
        }, 4f);

        Assert.Equal(["honey", "ginger", "", "", ""], Slots(rig));
        // Three states for three items: they go one at a time, and each gap closes in the same
        // step as its removal, or more states would have been seen.
        Assert.Equal(3, taken.Count);
    }

    private static string[] Slots(ToolkitRig rig) => [.. Enumerable.Range(0, 5).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i)))];
}

/// <summary>A puzzle that only runs the shared steps: leave when solved, else raise the meter.</summary>
public sealed class ProbePuzzle : ChapterPuzzle
{
    public clickableObject? FacadeObject;

    public bool MenuFirst = true;

    public bool MeterStarted;

    public int Skips;

    protected override clickableObject? Facade => FacadeObject;

    public override void SkipFromMeter() => Skips++;

    public void Solve(string step) => SolveAndReturn(step);

    /// <summary>
    /// The sweep is spread over several steps, so it is started as a routine and the caller has to
    /// let time pass.
    /// </summary>
    public void Sweep(IReadOnlyCollection<string> ids) => StartRoutine(SweepItems(ids));

    /// <summary>
    /// The solved check comes first and returns, so a solved puzzle never touches the meter.
    /// MeterStarted is set last, so true means that both calls before it were completed.
    /// </summary>
    protected internal override void OnFirstFrame()
    {
        if (IsSolved)
        {
            LeaveSolved(MenuFirst);
            return;
        }

        StartSkipMeter();
        EnterPuzzleMode();
        MeterStarted = true;
    }
}

/// <summary>The probe's skip object.</summary>
public sealed class ProbeSkip : PuzzleSkipObject
{
    public ChapterPuzzle? Target;

    /// <summary>
    /// Hands the skip object the puzzle to skip; Probe must set Target before the object is
    /// released.
    /// </summary>
    protected override ChapterPuzzle? Puzzle => Target;
}
