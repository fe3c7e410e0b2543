using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The duel of cups after the jinn's third talk: she hides and Setareh guesses, then Setareh hides and she
/// guesses, seven guesses each. Her places step on by three cups and by one in turn from her own last place;
/// her guesses are right 46 times in 100. More right guesses than hers win the scene's happiness, fewer cost a
/// point of it; played to its end it counts as solved whatever the result.
/// </summary>
public class puzzleManager39 : CupTable
{
    /// <summary>The guesses each side makes.</summary>
    public const int Guesses = 7;

    /// <summary>Out of 100, how often her guess is right.</summary>
    public const int GirlRightInHundred = 46;

    /// <summary>The chapter's step of the jinn, written at the end.</summary>
    public const string JinnStep = "Hint155";

    /// <summary>Her call for Setareh to hide the stone.</summary>
    public SoundClip? SetarehTurnToHide;

    public SoundClip? FinalWin;

    public SoundClip? FinalLose;

    public SoundClip? FinalDraw;

    /// <summary>The last sound before the end.</summary>
    public SoundClip? passSound;

    /// <summary>The marks of her guesses.</summary>
    public List<Picture?> TopLeftImagesGirl = [];

    /// <summary>[0] the sound of her look resting on a cup while she guesses.</summary>
    public List<SoundClip?> jenSoundsss = [];

    /// <summary>The scene's happiness token; may be unset.</summary>
    public happinesse? hp;

    /// <summary>The closing cover.</summary>
    public Group? endBlacker;

    /// <summary>Whose turn it is to hide: false hers, true Setareh's.</summary>
    public bool SetarehTurn;

    /// <summary>Her next step is three cups (true) or one (false); it flips each time she hides.</summary>
    public bool BePowerOf2;

    public int CurrentSetarehNumber;

    public int CurrentGirlNumber;

    /// <summary>Her right guesses.</summary>
    public int WinNumbersGirl;

    private int lastGirlStonePlace;

    /// <summary>A tap on a cup: Setareh hides there on her turn, else it is her guess.</summary>
    public void SelectMog(int MogNumber)
    {
        if (SetarehTurn)
        {
            StartRoutine(SetarehHideStoneOnMog(MogNumber));
            return;
        }

        PlayOnMenu(Sound(0));
        StartRoutine(MogSelectedIE(MogNumber));
    }

    /// <summary>The hiding of whoever's turn it is.</summary>
    public void SetNewPlaceForStone() => StartRoutine(SetarehTurn ? SetNewPlaceForStoneSetarehIE() : SetNewPlaceForStoneIE());

    /// <summary>Her place: random the first time, then three or one cups on from her own last place.</summary>
    public override void SetStoneOnNewMog()
    {
        var threeOn = BePowerOf2;
        BePowerOf2 = !BePowerOf2;
        if (!FirstTimeSettingStone)
        {
            FirstTimeSettingStone = true;
            lastGirlStonePlace = Stage.Random.Range(0, CupCount);
        }
        else
        {
            lastGirlStonePlace = StepOn(lastGirlStonePlace, threeOn ? 3 : 1, CupCount);
        }

        LayStone(lastGirlStonePlace);
    }

    /// <summary>After her seventh guess and Setareh's: the result.</summary>
    public bool CheckEnd()
    {
        if (CurrentGirlNumber != Guesses || CurrentSetarehNumber != Guesses)
        {
            return false;
        }

        StartRoutine(PreEndAction());
        return true;
    }

    /// <summary>The duel has no skip meter.</summary>
    public override void SkipFromMeter()
    {
    }

    protected override void OnFirstFrame() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        if (StartOrLeave())
        {
            yield break;
        }

        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
        yield return Wait.Seconds(2f);
        SetNewPlaceForStone();
    }

    private IEnumerator SetNewPlaceForStoneIE() => HideWhileSaying(0f);

    private IEnumerator MogSelectedIE(int cup)
    {
        yield return LiftPick(cup);
        if (cup == CurrenStonePlace)
        {
            PlayOnMenu(Sound(2));
            PlayOnMenu(Sound(2));
            PlayOwn(RightAnwser);
            yield return Wait.Seconds(Length(RightAnwser) + 1f);
            SetMark(TopLeftImages, CurrentSetarehNumber, 1);
            CurrentSetarehNumber++;
            WinNumbers++;
        }
        else
        {
            yield return ShowMiss();
            SetMark(TopLeftImages, CurrentSetarehNumber, 2);
            CurrentSetarehNumber++;
        }

        if (CheckEnd())
        {
            yield break;
        }

        yield return RefadeALLmOGS();
        yield return Wait.Seconds(1f);
        SetarehTurn = true;
        SetNewPlaceForStone();
    }

    private IEnumerator SetNewPlaceForStoneSetarehIE()
    {
        Menu?.mouseManager?.Default();
        Menu?.FastLock();
        PlayOwn(SetarehTurnToHide);
        yield return Wait.Seconds(Length(SetarehTurnToHide));
        Menu?.FastReales();
    }

    private IEnumerator SetarehHideStoneOnMog(int cup)
    {
        Menu?.FastLock();
        yield return Lift(cup);
        yield return Wait.Seconds(0.5f);
        LayStone(cup);
        Stone?.Show();
        PlayOnMenu(Sound(4));
        yield return Cup(cup).FadeIn();
        yield return Wait.Seconds(0.5f);
        CurrenStonePlace = cup;
        yield return CalculateGirlGuessOnMogs();
    }

    private IEnumerator CalculateGirlGuessOnMogs()
    {
        var looks = Stage.Random.Range(3, 8);
        for (var i = 0; i < looks; i++)
        {
            PlayOnMenu(jenSoundsss.Count > 0 ? jenSoundsss[0] : null);
            MogEnter(Stage.Random.Range(0, CupCount));
            yield return Wait.Seconds(Stage.Random.Range(0.5f, 1.5f));
            MogExit();
        }

        MogExit();
        var right = Stage.Random.Range(0, 100) < GirlRightInHundred;
        var guess = CurrenStonePlace;
        if (!right)
        {
            while (guess == CurrenStonePlace)
            {
                guess = Stage.Random.Range(0, CupCount);
            }

            MogEnter(guess);
        }

        yield return Wait.Seconds(1f);
        MogExit();
        if (right)
        {
            Stone?.Show();
            yield return Lift(CurrenStonePlace);
            PlayOnMenu(Sound(2));
            yield return Wait.Seconds(2f);
            SetMark(TopLeftImagesGirl, CurrentGirlNumber, 1);
            CurrentGirlNumber++;
            WinNumbersGirl++;
        }
        else
        {
            yield return Lift(guess);
            yield return Wait.Seconds(0.5f);
            Stone?.Show();
            yield return Lift(CurrenStonePlace);
            yield return Wait.Seconds(0.5f);
            PlayOnMenu(Sound(1));
            yield return Wait.Seconds(2f);
            SetMark(TopLeftImagesGirl, CurrentGirlNumber, 2);
            CurrentGirlNumber++;
        }

        if (CheckEnd())
        {
            yield break;
        }

        yield return RefadeALLmOGS();
        yield return Wait.Seconds(1f);
        SetarehTurn = false;
        SetNewPlaceForStone();
    }

    private IEnumerator PreEndAction()
    {
        orderingMenu.Instance(Stage)?.FastLock();
        if (WinNumbers == WinNumbersGirl)
        {
            PlayOnMenu(FinalDraw);
            yield return Wait.Seconds(Length(FinalDraw));
        }
        else if (WinNumbersGirl > WinNumbers)
        {
            PlayOnMenu(FinalLose);
            yield return Wait.Seconds(Length(FinalLose));
            PlayOnMenu(Sound(5));
            Menu?.Happinesereduce();
            yield return Wait.Seconds(3f);
        }
        else
        {
            PlayOnMenu(FinalWin);
            yield return Wait.Seconds(Length(FinalWin));
            if (hp.Exists())
            {
                hp.HappinesseFound();
                yield return Wait.Seconds(3f);
            }
        }

        PlayOnMenu(passSound);
        yield return Wait.Seconds(Length(passSound));
        yield return EndIt();
    }

    private IEnumerator EndIt()
    {
        Blocker?.Show();
        WriteSolved(JinnStep);
        yield return Wait.Seconds(0.5f);
        BringMenu();
        yield return Wait.Seconds(1f);
        endBlacker?.Owner.Show();
        yield return endBlacker.FadeIn();
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("6;", false, 0, true), false);
        yield return Wait.Seconds(1f);
        orderingMenu.Instance(Stage)?.FastReales();
        ReturnToRoom();
    }
}
