using System.Collections;
using System.Numerics;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The cellar wall's six turquoise triangles round the placed tile: a tapped triangle lights and shows two
/// arrows, and turns a third of a circle either way. All six in place make the star, and the wall opens.
/// Every turn is kept in the profile as it starts.
/// </summary>
public class PuzzleManager2 : ChapterPuzzle
{
    /// <summary>No triangle selected.</summary>
    public const int NoneSelected = 9;

    /// <summary>The first visit has drawn the start.</summary>
    public const string SeenKey = "firstm2traingleseen";

    /// <summary>The step of the solve; the cellar reads it.</summary>
    public const string SolvedStep = "Hint91";

    /// <summary>Written at the solve when the skip made it; the cellar punishes it.</summary>
    public const string SkippedKey = "trianglem2Skipped";

    /// <summary>The degrees a triangle turns each frame at most, over a frame's second.</summary>
    public const float TurnSpeed = 300f;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickable;

    /// <summary>The triangles, each on an object named by its own index.</summary>
    public List<Picture> Images = [];

    /// <summary>The turn each triangle must stand at, 0 to 2.</summary>
    public List<int> NeedTurns = [];

    /// <summary>Each triangle's turn, 0 to 2.</summary>
    public List<int> CurrentTurns = [];

    /// <summary>The highlight of each triangle.</summary>
    public List<autoHalleh> halles = [];

    /// <summary>Each triangle's button that turns it right.</summary>
    public List<SceneObject> ArrowsRight = [];

    /// <summary>Each triangle's button that turns it left.</summary>
    public List<SceneObject> ArrowsLeft = [];

    /// <summary>The triangles' common parent; the selected one is drawn last.</summary>
    public SceneObject? FirstParent;

    /// <summary>The puzzle's own blocker, up while a triangle turns and through the skip.</summary>
    public SceneObject? Blocker;

    /// <summary>A turn, a selection, and the solve.</summary>
    public List<SoundClip> sounds = [];

    /// <summary>The selected triangle, or <see cref="NoneSelected"/>.</summary>
    public int CurrentSelected = NoneSelected;

    /// <summary>The skip ran in this visit.</summary>
    public bool Skipped;

    /// <summary>The skip's pace between its checks.</summary>
    public Wait w1 = Wait.Seconds(0.5f);

    private Routine? co;

    private float toAngle;

    protected override clickableObject? Facade => clickable;

    /// <summary>The skip object's row calls <see cref="Skipp"/>.</summary>
    public override void SkipFromMeter() => Skipp();

    /// <summary>A tap on triangle <paramref name="k"/>: select it, or let it go when it already is.</summary>
    public void showArrows(int k)
    {
        if (k != CurrentSelected)
        {
            Play(1);
            if (CurrentSelected != NoneSelected)
            {
                Arrows(CurrentSelected, false);
            }

            for (var i = 0; i < halles.Count; i++)
            {
                if (i != k && halles[i].Exists())
                {
                    halles[i].DontShowHalleh();
                }
            }

            CurrentSelected = k;
            Halo(k)?.ShowHalleh();
            Arrows(k, true);
            if (Triangle(k) is { } picked && FirstParent.Exists())
            {
                picked.Owner.SetParent(Owner, keepWorld: false);
                picked.Owner.SetParent(FirstParent, keepWorld: false);
            }
        }
        else
        {
            Arrows(k, false);
            AllHalosOff();
            CurrentSelected = NoneSelected;
        }
    }

    /// <summary>Lets the selected triangle go.</summary>
    public void Realease()
    {
        if (CurrentSelected == NoneSelected)
        {
            return;
        }

        Arrows(CurrentSelected, false);
        AllHalosOff();
        CurrentSelected = NoneSelected;
    }

    /// <summary>Turns the triangle a third of a circle to the left, unless one is already turning.</summary>
    public void RotateTriAngleToLeft(SceneObject? triangle) => StartTurn(triangle, left: true);

    /// <summary>Turns it a third of a circle to the right.</summary>
    public void RotateTriAngleToRight(SceneObject? triangle) => StartTurn(triangle, left: false);

    /// <summary>The skip: the triangles turn into place one step at a time, the short way.</summary>
    public void Skipp() => StartRoutine(Skipping());

    /// <summary>The end: the menu back, then back to the cellar.</summary>
    public void EndAction()
    {
        BringMenu();
        ReturnToRoom();
    }

    /// <summary>The first visit's start: the sixth triangle at 0, the others anywhere.</summary>
    public void Randomize()
    {
        if (CurrentTurns.Count > 5)
        {
            CurrentTurns[5] = 0;
        }

        for (var i = 0; i < Math.Min(5, CurrentTurns.Count); i++)
        {
            CurrentTurns[i] = Stage.Random.Range(0, 3);
        }

        for (var i = 0; i < CurrentTurns.Count; i++)
        {
            Progress.Set(TurnKey(i), CurrentTurns[i]);
            Orient(i);
        }
    }

    /// <summary>The turn of triangle <paramref name="i"/>'s key.</summary>
    public static string TurnKey(int i) => "trianglepuz" + i;

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        if (IsSolved)
        {
            // It goes on to restore the triangles in the same frame while the change runs.
            LeaveSolved(menuFirst: true);
            Restore();
            yield break;
        }

        StartSkipMeter();
        Restore();
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();

        // A game left while the last triangle was turning into place comes back to a whole star: it opens now.
        if (InPlace)
        {
            SolvedTest();
        }
    }

    private bool InPlace => CurrentTurns.Select((turn, i) => i >= NeedTurns.Count || turn == NeedTurns[i]).All(ok => ok);

    private void Restore()
    {
        if (Progress.Int(SeenKey) != 0)
        {
            for (var i = 0; i < CurrentTurns.Count; i++)
            {
                CurrentTurns[i] = Math.Clamp(Progress.Int(TurnKey(i)), 0, 2);
                Orient(i);
            }
        }
        else
        {
            Progress.Mark(SeenKey);
            Randomize();
        }
    }

    private void StartTurn(SceneObject? triangle, bool left)
    {
        if (co is not null || triangle is null || !int.TryParse(triangle.Name, out var k) || k < 0 || k >= CurrentTurns.Count)
        {
            return;
        }

        co = StartRoutine(Turning(k, left));
    }

    private IEnumerator Turning(int k, bool left)
    {
        var triangle = Triangle(k);
        var from = triangle?.Owner.LocalRotation ?? 0f;
        toAngle = Angles.Normalise(from + (left ? 120f : -120f));
        CurrentTurns[k] = (CurrentTurns[k] + (left ? 1 : 2)) % 3;
        Progress.Set(TurnKey(k), CurrentTurns[k]);
        ShowTurnParts(k);
        Blocker?.Show();
        Arrows(k, false);
        Halo(k)?.DontShowHalleh();
        Play(0);
        while (triangle.Exists() && Angles.Delta(triangle.Owner.LocalRotation, toAngle) != 0f)
        {
            triangle.Owner.LocalRotation = Angles.MoveToward(triangle.Owner.LocalRotation, toAngle, TurnSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        Halo(k)?.ShowHalleh();
        co = null;
        SolvedTest();
        Blocker?.Hide();
        Arrows(k, true);
    }

    /// <summary>All six in place: the keys, the sound, and back to the cellar two seconds later.</summary>
    private void SolvedTest()
    {
        if (!InPlace)
        {
            return;
        }

        if (Skipped)
        {
            Progress.Mark(SkippedKey);
        }

        Progress.Mark(SolvedStep);
        WriteSolved();
        if (sounds.Count > 2)
        {
            Menu?.Audioplaying(sounds[2]);
        }

        CallLater(nameof(EndAction), 2f);
    }

    private IEnumerator Skipping()
    {
        Skipped = true;
        Blocker?.Show();
        Menu?.LockInput();
        for (var i = 0; i < CurrentTurns.Count; i++)
        {
            Halo(i)?.Owner.Hide();
            SetArrowImages(i, false);
        }

        var turned = false;
        for (var i = 0; i < CurrentTurns.Count && i < NeedTurns.Count; i++)
        {
            while (CurrentTurns[i] != NeedTurns[i])
            {
                if (co is null && Triangle(i) is { } triangle)
                {
                    StartTurn(triangle.Owner, left: CurrentTurns[i] < NeedTurns[i]);
                    turned = true;
                }

                yield return w1;
            }
        }

        // Nothing needed turning: the start was already the star, so the solve runs here.
        if (!turned)
        {
            SolvedTest();
            Blocker?.Hide();
        }

        Menu?.UnlockInput();
    }

    private void Orient(int i)
    {
        if (Triangle(i) is { } triangle)
        {
            triangle.Owner.LocalRotation = Angles.Normalise(Owner.LocalRotation + (120f * CurrentTurns[i]));
        }

        ShowTurnParts(i);
    }

    /// <summary>A triangle may carry one child per turn (its tap areas that belong to that turn): only the one of its turn shows.</summary>
    private void ShowTurnParts(int i)
    {
        if (Triangle(i)?.Owner is { ChildCount: 3 } o)
        {
            for (var c = 0; c < 3; c++)
            {
                o.Child(c).SetShown(c == CurrentTurns[i]);
            }
        }
    }

    private void Arrows(int k, bool on)
    {
        if (k < ArrowsRight.Count)
        {
            ArrowsRight[k]?.SetShown(on);
        }

        if (k < ArrowsLeft.Count)
        {
            ArrowsLeft[k]?.SetShown(on);
        }
    }

    private void SetArrowImages(int k, bool on)
    {
        foreach (var arrow in new[] { k < ArrowsRight.Count ? ArrowsRight[k] : null, k < ArrowsLeft.Count ? ArrowsLeft[k] : null })
        {
            if (arrow?.Get<Picture>() is { } image)
            {
                image.Enabled = on;
            }
        }
    }

    private void AllHalosOff()
    {
        foreach (var halo in halles.Where(h => h.Exists()))
        {
            halo.DontShowHalleh();
        }
    }

    private autoHalleh? Halo(int k) => k >= 0 && k < halles.Count && halles[k].Exists() ? halles[k] : null;

    private Picture? Triangle(int k) => k >= 0 && k < Images.Count && Images[k].Exists() ? Images[k] : null;

    private void Play(int clip)
    {
        if (clip < sounds.Count && sounds[clip] is { } c)
        {
            Get<Sound>()?.PlayOnce(c);
        }
    }
}
