using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// What the villa's two kinds of picture puzzle share: a painting cut into tiles over a board of slots, laid out on
/// the first visit and saved with every change, counted as each tile comes right, and ended by the last one or by
/// the skip. A puzzle entered solved goes straight back, laying out its last layout as it leaves.
/// </summary>
public abstract class PicturePuzzle : ChapterPuzzle
{
    /// <summary>The tiles' common parent, see-through while the layout is laid out.</summary>
    public Group? RealPickParent;

    /// <summary>The board's slots.</summary>
    public List<FakePicsjabeja> AllFakes = [];

    /// <summary>The stem of the layout keys; the stem itself is 1 once the first layout is saved.</summary>
    public string PrefFirstRandom = "";

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? Clickable;

    /// <summary>A full-screen blocker, up while a tile moves.</summary>
    public SceneObject? Blocker;

    /// <summary>Tiles that must be right: all of them.</summary>
    public int FindNeed;

    /// <summary>The picture's top layer, which takes every tap once the puzzle ends.</summary>
    public Group? FinalTexture;

    /// <summary>Played as the puzzle ends.</summary>
    public SoundClip? finalSound;

    /// <summary>Tiles that are right now.</summary>
    public int CurrentFind;

    /// <summary>The layout has been laid out this visit; until then the tiles take no tap.</summary>
    public bool LaidOut { get; private set; }

    protected override clickableObject? Facade => Clickable;

    /// <summary>Whether the first layout has been drawn and saved.</summary>
    protected bool LayoutSaved => Progress.Int(PrefFirstRandom) != 0;

    public override void SkipFromMeter() => Skipper();

    /// <summary>One more tile is right; the last one ends the puzzle.</summary>
    public void FindPlus()
    {
        CurrentFind++;
        CheckEnd();
    }

    /// <summary>Starts the end once every tile is right.</summary>
    public void CheckEnd()
    {
        if (CurrentFind == FindNeed)
        {
            StartRoutine(EndIt());
        }
    }

    /// <summary>Ends the puzzle as if solved.</summary>
    public void EndAction() => StartRoutine(EndIt());

    /// <summary>The skip: the same end.</summary>
    public void Skipper() => StartRoutine(EndIt());

    /// <summary>The end: the picture whole, the solved key, and back to the room 2 s later.</summary>
    public abstract IEnumerator EndIt();

    /// <summary>Restores the saved layout, or draws and saves the first one.</summary>
    protected abstract void LayOut();

    protected override void OnFirstFrame() => StartRoutine(Begin());

    /// <summary>Makes the top layer take every tap.</summary>
    protected void CatchAllTaps()
    {
        if (FinalTexture.Exists())
        {
            FinalTexture.BlocksTaps = true;
        }
    }

    /// <summary>The end's last beat: the HUD back, then the change to the room.</summary>
    protected IEnumerator LeaveAfterEnd()
    {
        yield return Wait.Seconds(2f);
        BringMenu();
        ReturnToRoom();
    }

    protected void SetTilesSeen(bool seen)
    {
        if (RealPickParent.Exists())
        {
            RealPickParent.Alpha = seen ? 1f : 0f;
        }
    }

    protected FakePicsjabeja? Slot(int index) => index >= 0 && index < AllFakes.Count && AllFakes[index].Exists() ? AllFakes[index] : null;

    private IEnumerator Begin()
    {
        if (IsSolved)
        {
            LeaveSolved(menuFirst: true);
            LaidOut = true;
            LayOut();
            yield break;
        }

        StartSkipMeter();
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
        LaidOut = true;
        LayOut();
    }
}
