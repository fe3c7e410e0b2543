using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The master of a hidden-object list scene: it puts the hint button and the HUD into puzzle mode, ends the
/// puzzle when every line of the list is complete (solved key, hint step, success sound, back to the room),
/// skips it by finding every object one a second, and points the hint at the next object still hidden.
/// Its own sound is the hint's; the sound on the hotspot facade's object is the success.
/// </summary>
public class NeedPuzzleManager : GameBehaviour, IListPuzzle, IHiddenObjectHint
{
    /// <summary>Every findable object, in the order the skip finds them and the hint points at them.</summary>
    public List<puzzleListObject> Objects = [];

    /// <summary>The lines of the list.</summary>
    public List<needPuzleItem> ItemNames = [];

    /// <summary>The result of the last end check.</summary>
    public bool CanEnd;

    /// <summary>The solved key.</summary>
    public string PrefEndPuzzle = "";

    /// <summary>The scene's hotspot facade: its menu, and on its object the success sound.</summary>
    public clickableObject? ClickableObj;

    /// <summary>The scene change used to leave.</summary>
    public BringAllCanvas? canvasBringer;

    /// <summary>The room to go back to once solved.</summary>
    [SceneName]
    public string EndSceneName = "";

    /// <summary>The step of the hint chain the puzzle completes.</summary>
    public string HintPref = "";

    /// <summary>The puzzle has a skip meter.</summary>
    public bool HaveCheshmp;

    /// <summary>The skip meter's key (a fill from 0 to 1).</summary>
    public string CheshmPPref = "";

    /// <summary>The skip object, kept off until the player spends a full meter.</summary>
    public SceneObject? CheshmPFinal;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, ClickableObj);

    private hintmanager? Hint => Stage.FindFirst<hintmanager>();

    private warningerPuzzle? Freeze => Stage.FindFirst<warningerPuzzle>();

    /// <summary>Ends the puzzle once every line is complete.</summary>
    public void CheckToEnd()
    {
        CanEnd = ItemNames.All(line => !line.Exists() || line.Completed);
        if (CanEnd)
        {
            EndSteps();
        }
    }

    /// <summary>The skip: every object is found in turn, one a second, with input held meanwhile.</summary>
    public void FindAll()
    {
        Menu?.LockInput();
        StartRoutine(StartFinding());
    }

    /// <summary>The next object still hidden, after the hint's sound; none, silently, when all are found.</summary>
    public SceneObject? CamerSearch()
    {
        var next = Objects.FirstOrDefault(o => o.Exists() && !o.Finded);
        if (next is null)
        {
            return null;
        }

        Get<Sound>()?.Play();
        return next.Owner;
    }

    /// <summary>Gives the hint button and the HUD back their usual state; run at every way out of the puzzle.</summary>
    public void BringMenu()
    {
        ReleaseHint();
        Menu?.MenuesTop();
    }

    /// <summary>Solves the puzzle without looking at the list (the test key).</summary>
    public void FastEnd() => EndSteps();

    /// <summary>Hands the saved skip meter and the skip object to the hint button.</summary>
    public void SendCheshmPoshi() => Hint?.cheshmPoshiHint(Progress.Float(CheshmPPref), CheshmPPref, CheshmPFinal);

    public IEnumerator StartFinding()
    {
        foreach (var o in Objects)
        {
            yield return Wait.Seconds(1f);
            if (o.Exists())
            {
                o.MoveToTarget();
            }
        }

        Menu?.UnlockInput();
    }

    public IEnumerator changeScen()
    {
        Menu?.LockInput();
        BringMenu();
        yield return Wait.NextFrame;
        Freeze?.EndWarmingFast();
        yield return Wait.Seconds(1.5f);
        Freeze?.EndWarmingFast();
        Menu?.UnlockInput();
        if (canvasBringer.Exists())
        {
            canvasBringer.SceneToLoadName = EndSceneName;
            canvasBringer.ChangeScene();
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnHidden() => Hint?.ResetStarsFinders();

    private IEnumerator Begin()
    {
        if (HaveCheshmp)
        {
            SendCheshmPoshi();
        }
        else if (Hint is { } hint)
        {
            hint.puzzleHint = true;
        }

        yield return Wait.Seconds(1f);
        Menu?.MenuesBot();
        yield return Wait.Seconds(0.1f);
        CheckToEnd();
    }

    private void EndSteps()
    {
        Mark(PrefEndPuzzle);
        Mark(HintPref);
        Freeze?.EndWarmingFast();
        Menu?.MenuesTop();
        if (ClickableObj.Exists())
        {
            ClickableObj.Get<Sound>()?.Play();
        }

        ReleaseHint();
        StartRoutine(changeScen());
    }

    private void ReleaseHint()
    {
        if (HaveCheshmp)
        {
            Hint?.BackToHintUsuall();
        }
        else if (Hint is { } hint)
        {
            hint.puzzleHint = false;
        }
    }

    private void Mark(string key)
    {
        if (key.Length > 0)
        {
            Progress.Mark(key);
        }
    }
}
