using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A clock to be set by hand: with all three hands put down in their windows it is solved, writes its keys and
/// goes back to the room it was opened from, or, as the second stage of a clock, plays the scene's demo in place.
/// </summary>
public class puzzleManager8 : ClockPuzzle
{
    /// <summary>The hint step the solve also writes, when <see cref="isSaatJado"/>.</summary>
    public string HintToPref = "";

    /// <summary>The solve writes <see cref="HintToPref"/>.</summary>
    public bool isSaatJado;

    /// <summary>The scene the end goes back to.</summary>
    [SceneName]
    public string apptoload = "";

    /// <summary>The second stage: the end plays the demo instead of changing scene, and the skip meter runs.</summary>
    public bool IsSecond;

    /// <summary>The second stage's picture, faded in from its own alpha.</summary>
    public Picture? cg;

    /// <summary>The clock's ticking, silenced before the demo.</summary>
    public SceneObject? clockSound;

    /// <summary>The demo the second stage ends in.</summary>
    public SceneObject? SecondDemo;

    /// <summary>Played once as the clock is solved.</summary>
    public SoundClip? solveSound;

    public override void nullit()
    {
        if (!AnyAghrabeSelected.Exists())
        {
            return;
        }

        AnyAghrabeSelected.PutDown();
        AnyAghrabeSelected = null;
        Get<Sound>()?.Play();
    }

    /// <summary>Ends it as solved.</summary>
    public void skipp() => EndAction();

    public override void EndAction()
    {
        Menu?.Audioplaying(solveSound);
        Progress.Mark(PrefToEND);
        if (isSaatJado)
        {
            Progress.Mark(HintToPref);
        }

        StartRoutine(Ending());
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        if (IsSolved)
        {
            ended = true;
            EndAction();
            yield break;
        }

        yield return Wait.Seconds(1.5f);
        if (HintButton is { } hint)
        {
            hint.cheshPoshiActivated = true;
        }

        EnterPuzzleMode();
        if (IsSecond)
        {
            StartSkipMeter();
            EnterPuzzleMode();
        }
    }

    private IEnumerator Ending()
    {
        AnyAghrabeSelected = null;
        foreach (var hand in AllAghrabe.Where(h => h.Exists()))
        {
            foreach (var area in hand.Owner.GetAllInChildren<Picture>(includeHidden: true))
            {
                area.TakesTaps = false;
            }
        }

        Menu?.FastLock();
        yield return Wait.Seconds(1f);
        BringMenu();
        yield return Wait.Seconds(2f);
        if (!IsSecond)
        {
            MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", false, 0, true), false);
            yield return Wait.Seconds(1f);
            if (canvasBringer.Exists())
            {
                canvasBringer.SceneToLoadName = apptoload;
            }

            ReturnToRoom();
            yield break;
        }

        orderingMenu.Instance(Stage)?.FastLock();
        yield return Wait.Seconds(0.5f);
        if (cg.Exists())
        {
            cg.Owner.Show();
            while (cg.Alpha < 1f)
            {
                cg.Alpha = MathF.Min(1f, cg.Alpha + Time.Delta);
                yield return Wait.NextFrame;
            }
        }

        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(4f);
        clockSound?.Hide();
        orderingMenu.Instance(Stage)?.FastReales();
        SecondDemo?.Show();
    }
}
