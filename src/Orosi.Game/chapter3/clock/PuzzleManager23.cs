using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A plainer clock: it always runs the skip meter, and solved it writes the clock's step and goes to the villa's
/// hall. No scene of this chapter places it; hands bound to another clock never report to it.
/// </summary>
public class PuzzleManager23 : ClockPuzzle
{
    /// <summary>The clock's step.</summary>
    public const string SolvedStep = "Hint135";

    /// <summary>The room the end goes to.</summary>
    public const string ReturnScene = "7-villa hallm3";

    /// <summary>Puts the taken hand down, without a sound.</summary>
    public override void nullit()
    {
        if (AnyAghrabeSelected.Exists())
        {
            AnyAghrabeSelected.PutDown();
            AnyAghrabeSelected = null;
        }
    }

    public override void BringMenu()
    {
    }

    /// <summary>Does nothing.</summary>
    public void Skip()
    {
    }

    public override void EndAction()
    {
        Progress.Mark(PrefToEND);
        Progress.Mark(SolvedStep);
        StartRoutine(Ending());
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        if (IsSolved)
        {
            ended = true;
            ReturnToRoom();
            yield break;
        }

        StartSkipMeter();
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
    }

    private IEnumerator Ending()
    {
        Menu?.FastLock();
        yield return Wait.Seconds(2f);
        if (canvasBringer.Exists())
        {
            canvasBringer.SceneToLoadName = ReturnScene;
        }

        ReturnToRoom();
    }
}
