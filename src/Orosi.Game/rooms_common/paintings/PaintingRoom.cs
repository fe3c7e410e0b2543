using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// A villa room that hangs one of the four paintings the smith sewed something behind: the knife cuts the painting
/// open once the village's four signs are lit, the cut leads into the painting's picture puzzle, and the painting
/// put together again shows what it hid until that piece has been hung on the perfumer's board. Each room says only
/// its keys, its puzzle and, where its scene lists them otherwise, which of its objects play the four parts.
/// </summary>
public abstract class PaintingRoom : GameBehaviour
{
    /// <summary>The village's four signs lit and the smith's note found: the paintings may be cut.</summary>
    public const string ObjectiveKey = "gottonextmism3around";

    /// <summary>The scene's hotspot facade; its menu holds the input lock on the way into the puzzle.</summary>
    public clickableObject? clickable;

    /// <summary>The room's objects by fixed index; see each room for what they are.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The painting cut open.</summary>
    public Sprite? sp;

    /// <summary>The painting put together again.</summary>
    public Sprite? sp2;

    /// <summary>Set to 1 by the knife's target on this painting.</summary>
    protected abstract string KnifeKey { get; }

    /// <summary>The picture puzzle's solved key.</summary>
    protected abstract string SolvedKey { get; }

    /// <summary>The step that hangs this painting's piece on the board, after which the piece is no longer shown here.</summary>
    protected abstract string RevealStep { get; }

    /// <summary>The painting's picture puzzle.</summary>
    protected abstract string JigsawScene { get; }

    /// <summary>The knife's target on the painting.</summary>
    protected virtual int KnifeTarget => 0;

    /// <summary>The painting's own picture.</summary>
    protected virtual int Painting => 1;

    /// <summary>The way into the puzzle through the cut.</summary>
    protected virtual int Cut => 2;

    /// <summary>What the painting put together shows.</summary>
    protected virtual int Revealed => 3;

    protected orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>
    /// The knife on the painting: the cut shows, or the whole painting once its puzzle is solved. Used during play it
    /// then leads into the puzzle; used within the first two seconds it stays, and the cut is the way in.
    /// </summary>
    public void knifeused()
    {
        ShowCut();
        if (Time.SinceSceneLoad > 2f)
        {
            StartRoutine(GoTOPuzzle());
        }
    }

    /// <summary>
    /// The first half of the restore: a painting already cut comes back cut (or whole again). It never leaves the
    /// room, even where the room restores late, as Elham's does after its first line.
    /// </summary>
    protected void RestoreCut()
    {
        if (Progress.Int(KnifeKey) == 1)
        {
            Obj(KnifeTarget)?.Hide();
            ShowCut();
        }
    }

    /// <summary>The second half: the painting cannot be cut before the village's signs are lit.</summary>
    protected void KnifeWaitsForTheSigns()
    {
        if (Progress.Int(ObjectiveKey) == 0)
        {
            Obj(KnifeTarget)?.Hide();
        }
    }

    protected SceneObject? Obj(int index) => objs.At(index);

    private void ShowCut()
    {
        SetSprite(Painting, sp);
        Obj(Cut)?.Show();
        if (Progress.Int(SolvedKey) == 1)
        {
            SetSprite(Painting, sp2);
            Obj(Cut)?.Hide();
            if (Progress.Int(RevealStep) == 0)
            {
                Obj(Revealed)?.Show();
            }
        }
    }

    protected void SetSprite(int index, Sprite? sprite)
    {
        if (sprite is not null && Obj(index)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = sprite;
        }
    }

    protected bool Is(string key) => Progress.Int(key) == 1;

    /// <summary>The manager's own line, shaped for the hint frame; empty without one.</summary>
    protected string OwnLine() => Get<Label>() is { } line ? Fa.faConvert(line.Text) : "";

    /// <summary>Fades an object's group toward fully shown (rate above 0) or gone (below), a frame at a time.</summary>
    protected IEnumerator Fade(int index, float perSecond)
    {
        var group = Obj(index)?.Get<Group>();
        while (group.Exists() && (perSecond > 0f ? group.Alpha < 1f : group.Alpha > 0f))
        {
            group.Alpha = Math.Clamp(group.Alpha + (perSecond * Time.Delta), 0f, 1f);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator GoTOPuzzle()
    {
        Menu?.FastLock();
        yield return Wait.Seconds(2f);
        Menu?.FastReales();
        var change = Stage.FindFirst<BringAllCanvas>();
        if (change.Exists())
        {
            change.SceneToLoadName = JigsawScene;
            change.ChangeScene();
        }
    }
}
