using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The board of roses at the village's edge: three roses slide on a board of dots, seventeen to a row, past ten
/// obstacles; with the red on dot 111, the yellow on 86 and the white on 56 the board is done.
/// </summary>
public class puzzlemanager6 : ChapterPuzzle
{
    /// <summary>Dots in a row.</summary>
    public const int RowLength = 17;

    /// <summary>The obstacle dots, blocked for good.</summary>
    public static readonly int[] Obstacles = [12, 55, 72, 80, 95, 96, 97, 112, 122, 147];

    /// <summary>The dot each rose must stand on: red, yellow, white.</summary>
    public static readonly int[] Goals = [111, 86, 56];

    /// <summary>Every dot, in order of number: the dot at index k is dot k + 1.</summary>
    public List<dotRoze> AllDots = [];

    /// <summary>The red, yellow and white rose, at the index of their number.</summary>
    public rozesPuzzlecode?[] AllRozes = [];

    public clickableObject? clickableobj;

    /// <summary>The board's sound once done.</summary>
    public SoundClip? FinalAudio;

    /// <summary>Set once the board is done, skipped, or entered done; the board is not finished twice.</summary>
    public bool finished;

    protected override clickableObject? Facade => clickableobj;

    /// <summary>The skip: every rose flown to its dot, then the end.</summary>
    public void Skip() => StartRoutine(SkipIe());

    public override void SkipFromMeter() => Skip();

    /// <summary>The board is done: its key, its sound, the HUD back and the way back to the path.</summary>
    public void EndAction()
    {
        Progress.Mark(PrefToEND);
        Menu?.Audioplaying(FinalAudio);
        StartRoutine(EndIe());
    }

    /// <summary>Changes back to the path.</summary>
    public void EndAction2() => ReturnToRoom();

    /// <summary>True when the rose of that number stands, in the data, on its goal.</summary>
    public bool OnGoal(int number) =>
        number < AllRozes.Length && AllRozes[number] is { } rose && rose.Exists() && rose.CurrentPlace is { } dot && dot.Exists() && dot.MyNumber == Goals[number];

    protected override void OnCreated()
    {
        for (var k = 0; k < AllDots.Count; k++)
        {
            var dot = AllDots[k];
            if (!dot.Exists())
            {
                continue;
            }

            var n = k + 1;
            dot.Right = n % RowLength != 0 ? DotAt(k + 1) : null;
            dot.Left = n != 1 && (n - 1) % RowLength != 0 ? DotAt(k - 1) : null;
            dot.down = AllDots.Count >= n + RowLength ? DotAt(k + RowLength) : null;
            dot.Top = n > RowLength ? DotAt(k - RowLength) : null;
            if (Array.IndexOf(Obstacles, n) >= 0)
            {
                dot.Blocked = true;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        if (IsSolved)
        {
            finished = true;
            EndAction();
            return;
        }

        StartSkipMeter();
        StartRoutine(PuzzleModeSoon());
    }

    protected override void OnFrame()
    {
        if (!finished && OnGoal(0) && OnGoal(1) && OnGoal(2))
        {
            finished = true;
            Menu?.FastLock();
            EndAction();
        }
    }

    private dotRoze? DotAt(int index) => index >= 0 && index < AllDots.Count && AllDots[index].Exists() ? AllDots[index] : null;

    private IEnumerator PuzzleModeSoon()
    {
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
    }

    private IEnumerator EndIe()
    {
        BringMenu();
        yield return Wait.Seconds(0.5f);
        CallLater(nameof(EndAction2), 1f);
    }

    private IEnumerator SkipIe()
    {
        var menu = Menu;
        menu?.ActiveBlocker();
        menu?.DissActiveMouse();
        finished = true;
        yield return Wait.Seconds(1f);
        for (var i = 0; i < AllRozes.Length && i < Goals.Length; i++)
        {
            if (AllRozes[i] is { } rose && rose.Exists() && Stage.Find(Goals[i].ToString(System.Globalization.CultureInfo.InvariantCulture))?.Get<dotRoze>() is { } dot)
            {
                rose.IsMoving = false;
                rose.StandOn(dot);
            }
        }

        yield return Wait.Seconds(1f);
        yield return Wait.NextFrame;
        menu?.ActiveMouse();
        menu?.DissActiveBlocker();
        EndAction();
    }
}
