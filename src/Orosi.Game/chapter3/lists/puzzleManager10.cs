using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A list of things that come many alike: each kind has a bar that drains as its copies are found, and the
/// hint points at the next thing still hidden. With all found it writes its solved key (and its step) and goes
/// back to its room; entered again once solved, its things restore themselves as found and it ends again.
/// </summary>
public class puzzleManager10 : GameBehaviour, IRepeatedObjectsMaster, IHiddenObjectHint, IListPuzzle
{
    /// <summary>The scene's hotspot facade; the sound on its object is the end sound.</summary>
    public clickableObject? clickable;

    public BringAllCanvas? canvaser;

    /// <summary>Copies needed of each kind.</summary>
    public List<int> ItemNeed = [];

    /// <summary>Copies found of each kind.</summary>
    public List<int> ItemFinded = [];

    /// <summary>Each kind's draining bar.</summary>
    public List<Picture?> FillImages = [];

    /// <summary>Every thing to find; its kind is its own name read as a number.</summary>
    public List<puzzleListObject?> AllObjects = [];

    /// <summary>The solved key.</summary>
    public string PreftToEnd = "";

    /// <summary>The step the list completes, if any.</summary>
    public string HintPref = "";

    /// <summary>The room to go back to.</summary>
    [SceneName]
    public string AppToLoad = "";

    /// <summary>The hint button, found when the scene starts.</summary>
    public hintmanager? myhint;

    private bool ending;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>One more copy of kind <paramref name="Finded"/> found; then the end check.</summary>
    public void GetFinded(int Finded)
    {
        if (Finded < 0 || Finded >= ItemFinded.Count)
        {
            return;
        }

        ItemFinded[Finded]++;
        if (Finded < FillImages.Count && FillImages[Finded].Exists() && Finded < ItemNeed.Count && ItemNeed[Finded] > 0)
        {
            FillImages[Finded]!.Fill = 1f - ((float)ItemFinded[Finded] / ItemNeed[Finded]);
        }

        CheckEnd();
    }

    /// <summary>The first thing still hidden, after the hint's sound; none when all are found.</summary>
    public SceneObject? CamerSearch()
    {
        var next = AllObjects.FirstOrDefault(o => o.Exists() && !o.Finded);
        if (next is null)
        {
            return null;
        }

        Get<Sound>()?.Play();
        return next.Owner;
    }

    /// <summary>Puts the hint button's list flags back.</summary>
    public void ResetHintPuzzle()
    {
        if (myhint.Exists())
        {
            myhint.puzzleHint = false;
            myhint.IsListPuzzle = false;
            myhint.IsSamePuzzle = false;
        }
    }

    /// <summary>Solves the list at once (the test key).</summary>
    public void FastEnd()
    {
        foreach (var o in AllObjects.Where(o => o.Exists() && !o.Finded))
        {
            o!.MoveToTarget();
        }
    }

    /// <summary>The list is left unsolved: the hint tells the story again and the HUD comes back.</summary>
    public void BringMenu()
    {
        ResetHintPuzzle();
        if (myhint.Exists())
        {
            myhint.cheshPoshiActivated = false;
        }

        Menu?.MenuesTop();
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnDestroyed() => ResetHintPuzzle();

    private IEnumerator Begin()
    {
        myhint = Stage.FindFirst<hintmanager>();
        if (myhint.Exists())
        {
            myhint.puzzleHint = true;
            myhint.IsListPuzzle = true;
            myhint.IsSamePuzzle = true;
        }

        yield return Wait.Seconds(1f);
        if (myhint.Exists())
        {
            myhint.cheshPoshiActivated = true;
        }

        Menu?.MenuesBot();
    }

    private void CheckEnd()
    {
        if (ending || AllObjects.Any(o => o.Exists() && !o.Finded))
        {
            return;
        }

        ending = true;
        foreach (var key in new[] { PreftToEnd, HintPref }.Where(k => k.Length > 0))
        {
            Progress.Mark(key);
        }

        Stage.FindFirst<warningerPuzzle>()?.EndWarmingFast();
        Menu?.MenuesTop();
        if (clickable.Exists())
        {
            clickable.Get<Sound>()?.Play();
        }

        StartRoutine(Leave());
    }

    private IEnumerator Leave()
    {
        ResetHintPuzzle();
        yield return Wait.Seconds(1.5f);
        if (canvaser.Exists())
        {
            canvaser.SceneToLoadName = AppToLoad;
            canvaser.ChangeScene();
        }
    }
}
