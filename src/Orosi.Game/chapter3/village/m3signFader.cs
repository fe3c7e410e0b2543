using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A sign board's cut-away for one earned sign: the screen goes black, the whole board comes up with the earned signs
/// lit, this one's sign fades in, and, once all four are lit, the board comes alive. Played once, under its own key;
/// at its end the tree's board takes the village's objective step, the painting board may unbolt the perfumer's door.
/// </summary>
public class m3signFader : GameBehaviour
{
    /// <summary>The key of this cut-away having been played.</summary>
    public string Pref = "";

    /// <summary>Hidden when the whole board comes up, if set.</summary>
    public SceneObject? OtherFake;

    public clickableObject? clicable;

    /// <summary>The view of the whole board.</summary>
    public SceneObject? FullDerakhtBack;

    /// <summary>The full-screen black with the clips "fadingstart" (to black) and "fadingrev" (back).</summary>
    public SceneObject? Blacker;

    /// <summary>The four signs of the board; a sign is lit when its alpha is 1.</summary>
    public Group?[] AllCanvases = [];

    /// <summary>For each sign, the key of its having been earned.</summary>
    public string[] AllPrefs = [];

    /// <summary>The sign this cut-away lights; -1 for none.</summary>
    public int MyCanvasNumber = -1;

    /// <summary>A close-up's opener whose check is made again at the end, if set.</summary>
    public kadrChecker? Mykadr;

    /// <summary>Plays "mission3animsignfader" once the board is whole.</summary>
    public SceneObject? LastPartAnim;

    /// <summary>True for the tree's board, whose end takes the objective step; false for the painting board.</summary>
    public bool isFirstSeen;

    /// <summary>A key that must also be 1 for the whole board's life and for the perfumer's door; empty for none.</summary>
    public string specialHintNeed = "";

    /// <summary>Shown once the board is whole, if set.</summary>
    public SceneObject? FinalObject;

    public const string WholeClip = "mission3animsignfader";

    /// <summary>How fast this cut-away's sign comes up, in alpha a second.</summary>
    public const float SignRate = 2f;

    private SceneObject? homeOfBoard;
    private SceneObject? homeOfBlack;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clicable);

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < AllCanvases.Length; i++)
        {
            if (i != MyCanvasNumber && i < AllPrefs.Length && Progress.Int(AllPrefs[i]) == 1 && AllCanvases[i].Exists())
            {
                AllCanvases[i]!.Alpha = 1f;
            }
        }

        if (Progress.Int(Pref) != 0)
        {
            // Played before, perhaps cut short by a quit before its end: what its end would have done is done now,
            // or the door and the objective step would wait on a cut-away that never comes again.
            Finish();
            return;
        }

        StartRoutine(CutAway());
    }

    protected override void OnHidden() => PutBack();

    protected override void OnDestroyed() => PutBack();

    private IEnumerator CutAway()
    {
        Menu?.FastLock();
        Progress.Mark(Pref);
        yield return Wait.Seconds(2f);

        Get<Sound>()?.Play();
        if (Get<Clips>() is { } own && own.Has(WholeClip))
        {
            own.Play(WholeClip);
            yield return Wait.Seconds(3f);
        }

        homeOfBoard ??= FullDerakhtBack?.Parent;
        homeOfBlack ??= Blacker?.Parent;
        if (Stage.Find("TepmPlace") is { } above)
        {
            FullDerakhtBack?.SetParent(above, keepWorld: true);
            Blacker?.SetParent(above, keepWorld: true);
        }

        Blacker?.Show();
        NamedClips.Play(Blacker, "fadingstart");
        yield return Wait.Seconds(2f);

        OtherFake?.Hide();
        FullDerakhtBack?.Show();
        SetBlur(true);
        NamedClips.Play(Blacker, "fadingrev");
        yield return Wait.Seconds(2f);

        if (MyCanvasNumber >= 0 && MyCanvasNumber < AllCanvases.Length && AllCanvases[MyCanvasNumber] is { } mine && mine.Exists())
        {
            while (mine.Alpha != 1f)
            {
                mine.Alpha = Math.Min(1f, mine.Alpha + (SignRate * Time.Delta));
                yield return null;
            }
        }

        yield return Wait.Seconds(2f);

        if (AllLit() && SpecialDone(allowEmpty: true))
        {
            NamedClips.Play(LastPartAnim, WholeClip);
            foreach (var sign in AllCanvases)
            {
                if (sign.Exists())
                {
                    NamedClips.Play(sign.Owner, WholeClip);
                }
            }

            FinalObject?.Show();
            yield return Wait.Seconds(4f);
        }

        NamedClips.Play(Blacker, "fadingstart");
        yield return Wait.Seconds(2f);

        PutBoardBack();
        FullDerakhtBack?.Hide();
        SetBlur(false);
        NamedClips.Play(Blacker, "fadingrev");
        yield return Wait.Seconds(2f);

        PutBlackBack();
        Blacker?.Hide();
        if (Mykadr.Exists())
        {
            Mykadr.Start();
        }

        Finish();
        Menu?.FastReales();
    }

    /// <summary>The cut-away's end: the objective step for the tree's board; the perfumer's door for the painting board.</summary>
    private void Finish()
    {
        if (isFirstSeen)
        {
            Surroundings.TryStep(Progress, orderingMenu.Instance(Stage));
        }
        else if (Progress.Int("Hint129") == 1 && Progress.Int("Hint130") == 1 && Progress.Int("Hint131") == 1 && Progress.Int("Hint133") == 1
            && SpecialDone(allowEmpty: false))
        {
            Progress.Mark(manager32.DoorKey);
        }
    }

    private bool AllLit()
    {
        var lit = 0;
        foreach (var sign in AllCanvases)
        {
            if (sign.Exists() && sign.Alpha == 1f)
            {
                lit++;
            }
        }

        return lit == 4;
    }

    // The door always wants the key; the whole board's life does without one when none is named.
    private bool SpecialDone(bool allowEmpty) => specialHintNeed.Length == 0 ? allowEmpty : Progress.Int(specialHintNeed) == 1;

    private void SetBlur(bool on)
    {
        if ((Stage.Find("Main Camera BG") ?? Stage.Find("Main Camera"))?.Get<FocusBlur>() is { } blur)
        {
            blur.Enabled = on;
        }
    }

    // The board and the black live in the menu's layer only while the cut-away plays; a cut-away ended by a scene
    // change takes them back with its own room rather than leave them over the next one.
    private void PutBack()
    {
        if (homeOfBoard is not null && FullDerakhtBack.Exists() && FullDerakhtBack.Parent != homeOfBoard)
        {
            PutBoardBack();
            FullDerakhtBack.Hide();
        }

        if (homeOfBlack is not null && Blacker.Exists() && Blacker.Parent != homeOfBlack)
        {
            PutBlackBack();
            Blacker.Hide();
        }
    }

    private void PutBoardBack() => Home(FullDerakhtBack, homeOfBoard);

    private void PutBlackBack() => Home(Blacker, homeOfBlack);

    private void Home(SceneObject? o, SceneObject? home)
    {
        if (!o.Exists() || home is null || o.Parent == home)
        {
            return;
        }

        if (home.Exists())
        {
            o.SetParent(home, keepWorld: true);
        }
        else
        {
            Stage.Destroy(o);
        }
    }
}
