using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// What every puzzle of its own scene does alike: it leaves at once when it starts already solved, otherwise
/// it puts the skip meter up and the HUD into puzzle mode; the meter's skip object asks it to finish by itself;
/// its solve writes the solved key (and usually a hint step), gives the HUD back and returns to its room.
/// Each puzzle calls these steps in its own order; none of them runs by itself.
/// </summary>
public abstract class ChapterPuzzle : GameBehaviour
{
    /// <summary>The solved key: a profile whole number, 1 once solved.</summary>
    public string PrefToEND = "";

    /// <summary>The skip meter's profile float key.</summary>
    public string CheshmPPref = "";

    /// <summary>The skip object, hidden at first; a spent full meter shows it and its start skips the puzzle.</summary>
    public SceneObject? CheshmPFinal;

    /// <summary>The scene change back to the room the puzzle was opened from.</summary>
    public BringAllCanvas? canvasBringer;

    /// <summary>Seconds since the last inventory sweep, for the later sweeps.</summary>
    public float timerTemp;

    /// <summary>Later inventory sweeps run so far.</summary>
    public int counterPicks;

    /// <summary>The later sweeps a scene gets, one each <see cref="LaterSweepSeconds"/>.</summary>
    public const int LaterSweeps = 3;

    public const float LaterSweepSeconds = 7f;

    /// <summary>True when the solved key holds anything but 0.</summary>
    public bool IsSolved => Progress.Int(PrefToEND) != 0;

    /// <summary>The scene's hotspot facade, through which the puzzle reaches the in-game menu.</summary>
    protected abstract clickableObject? Facade { get; }

    /// <summary>The in-game menu: the facade's, else the living one.</summary>
    protected orderingMenu? Menu => orderingMenu.Instance(Stage, Facade);

    /// <summary>The hint button: the menu's, else the one on the object named "hint", else any.</summary>
    protected hintmanager? HintButton =>
        Menu is { } m && m.MyHint.Exists() ? m.MyHint : Stage.Find("hint")?.Get<hintmanager>() ?? Stage.FindFirst<hintmanager>();

    /// <summary>The skip object has been switched on by the meter: finish the puzzle by itself.</summary>
    public abstract void SkipFromMeter();

    /// <summary>Ends the puzzle mode: the hint button comes back in place of the meter and the HUD returns.</summary>
    public virtual void BringMenu()
    {
        HintButton?.BackToHintUsuall();
        Menu?.MenuesTop();
    }

    /// <summary>Puts the skip meter up with its saved fill (0 when never written), its key and the skip object.</summary>
    protected void StartSkipMeter() => HintButton?.cheshmPoshiHint(Progress.Float(CheshmPPref), CheshmPPref, CheshmPFinal);

    /// <summary>Moves the bars out of the picture for the puzzle.</summary>
    protected void EnterPuzzleMode() => Menu?.MenuesBot();

    /// <summary>Changes back to the room.</summary>
    protected void ReturnToRoom()
    {
        if (canvasBringer.Exists())
        {
            canvasBringer.ChangeScene();
        }
    }

    /// <summary>A puzzle entered already solved goes straight back: the HUD first or the change first, as each puzzle has it.</summary>
    protected void LeaveSolved(bool menuFirst)
    {
        if (menuFirst)
        {
            BringMenu();
            ReturnToRoom();
        }
        else
        {
            ReturnToRoom();
            BringMenu();
        }
    }

    /// <summary>Writes 1 under the solved key, then under the hint step when there is one.</summary>
    protected void WriteSolved(string? step = null)
    {
        Progress.Mark(PrefToEND);
        if (!string.IsNullOrEmpty(step))
        {
            Progress.Mark(step);
        }
    }

    /// <summary>The plain solve: the keys, the HUD back, and the change back to the room.</summary>
    protected void SolveAndReturn(string? step = null)
    {
        WriteSolved(step);
        BringMenu();
        ReturnToRoom();
    }

    /// <summary>Takes the puzzle's own items out of the bar, with a pause after each one taken (see <see cref="ItemSweep"/>).</summary>
    protected IEnumerator SweepItems(IReadOnlyCollection<string> ids, float pause = 0.5f) => ItemSweep.Run(Stage, Menu, ids, pause);

    /// <summary>
    /// Counts the frame toward the later sweeps: once <see cref="LaterSweepSeconds"/> have passed since the scene
    /// started or the last of them, and fewer than <see cref="LaterSweeps"/> have run, another one starts.
    /// </summary>
    protected void TickLaterSweeps(IReadOnlyCollection<string> ids)
    {
        timerTemp += Time.Delta;
        if (timerTemp > LaterSweepSeconds && counterPicks < LaterSweeps)
        {
            timerTemp = 0f;
            counterPicks++;
            StartRoutine(SweepItems(ids));
        }
    }
}

/// <summary>A puzzle's skip object: switched on by a spent full meter, it asks its puzzle to finish by itself.</summary>
public abstract class PuzzleSkipObject : Behaviour
{
    /// <summary>The puzzle this object skips.</summary>
    protected abstract ChapterPuzzle? Puzzle { get; }

    protected override void OnFirstFrame()
    {
        if (Puzzle.Exists())
        {
            Puzzle.SkipFromMeter();
        }
    }
}
