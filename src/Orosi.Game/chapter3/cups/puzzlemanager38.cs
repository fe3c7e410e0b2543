using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The cup guessing after the jinn's first and second talks: each turn she hides the stone and the player
/// picks a cup; three right picks in a row win. The stone is not hidden at random: after a random first place
/// it steps on by one cup (<see cref="PuzleNumber"/> 0) or by three (1) each turn, whatever was picked.
/// </summary>
public class puzzlemanager38 : CupTable
{
    /// <summary>The step rule: 0 one cup on a turn, 1 three cups on.</summary>
    public int PuzleNumber;

    /// <summary>The right picks in a row that win.</summary>
    public const int RightToWin = 3;

    /// <summary>A pick of the cup: the pick sequence, with its sound on the menu.</summary>
    public void SelectMog(int MogNumber)
    {
        StartRoutine(MogSelectedIE(MogNumber));
        PlayOnMenu(Sound(0));
    }

    /// <summary>The hiding sequence of a turn.</summary>
    public void SetNewPlaceForStone() => StartRoutine(SetNewPlaceForStoneIE());

    /// <summary>The stone's place for this turn: random the first time, then by the step rule.</summary>
    public override void SetStoneOnNewMog()
    {
        int place;
        if (!FirstTimeSettingStone)
        {
            FirstTimeSettingStone = true;
            place = Stage.Random.Range(0, CupCount);
        }
        else
        {
            place = StepOn(CurrenStonePlace, PuzleNumber == 1 ? 3 : 1, CupCount);
        }

        LayStone(place);
    }

    /// <summary>Ends the game once the third right pick in a row is counted.</summary>
    public bool CheckEnd()
    {
        if (WinNumbers != RightToWin)
        {
            return false;
        }

        DebugLog.Write(Stage, "Ended");
        EndAction();
        return true;
    }

    /// <summary>The end: the blocker, the solved key, and back to the jinn half a second later.</summary>
    public void EndAction()
    {
        Blocker?.Show();
        StartRoutine(EndIt());
    }

    /// <summary>The full meter's skip object reaches the game through the skip table.</summary>
    public override void SkipFromMeter() => EndAction();

    protected override void OnFirstFrame() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        if (StartOrLeave())
        {
            yield break;
        }

        StartSkipMeter();
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
        yield return Wait.Seconds(2f);
        SetNewPlaceForStone();
    }

    private IEnumerator SetNewPlaceForStoneIE() => HideWhileSaying(1f);

    private IEnumerator MogSelectedIE(int cup)
    {
        yield return LiftPick(cup);
        if (cup == CurrenStonePlace)
        {
            PlayOnMenu(Sound(2));
            yield return RightAwnserIE();
        }
        else
        {
            yield return WrongAwnserIE();
        }
    }

    private IEnumerator RightAwnserIE()
    {
        PlayOwn(RightAnwser);
        yield return Wait.Seconds(Length(RightAnwser) + 1f);
        SetMark(TopLeftImages, WinNumbers, 1);
        WinNumbers++;
        if (CheckEnd())
        {
            yield break;
        }

        yield return RefadeALLmOGS();
        yield return Wait.Seconds(1f);
        SetNewPlaceForStone();
    }

    private IEnumerator WrongAwnserIE()
    {
        yield return ShowMiss();
        WinNumbers = 0;
        for (var i = 0; i < TopLeftImages.Count; i++)
        {
            SetMark(TopLeftImages, i, 0);
        }

        yield return RefadeALLmOGS();
        yield return Wait.Seconds(1f);
        SetNewPlaceForStone();
    }

    private IEnumerator EndIt()
    {
        WriteSolved();
        yield return Wait.Seconds(0.5f);
        BringMenu();
        ReturnToRoom();
    }
}
