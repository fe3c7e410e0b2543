using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A tile of the swap-and-turn picture: tapped, it is selected or swapped with the one selected; it turns a
/// quarter at a time, and is right in its own slot standing upright. Its first child is its highlight.
/// </summary>
public class realPicJabeja2 : Behaviour
{
    /// <summary>The most a turn moves in one frame, whatever the frame's length.</summary>
    public const float TurnStep = 7f;

    /// <summary>The puzzle.</summary>
    public puzzleManager5? Master;

    /// <summary>The number of the tile's own slot, which is also its place in the puzzle's list of tiles.</summary>
    public int NeedNumber;

    /// <summary>Played when the tile is tapped; none for silence.</summary>
    public SoundClip? clicked;

    /// <summary>The slot the tile lies in.</summary>
    public FakePicsjabeja? currentPlace;

    /// <summary>Quarter turns, 0 to 3, counter-clockwise.</summary>
    public int CurrentRotate;

    /// <summary>The tile is counted as right.</summary>
    public bool IsSet;

    /// <summary>A turn is running.</summary>
    public bool isRotaiting;

    /// <summary>The angle the running turn ends at.</summary>
    public float toAngle;

    private Routine? flight;

    /// <summary>Standing exactly on its slot.</summary>
    public bool Landed => currentPlace.Exists() && Flat(Owner.Position) == Flat(currentPlace.Owner.Position);

    /// <summary>The tap on the tile.</summary>
    public void Clicked()
    {
        if (!Master.Exists() || !Master.LaidOut)
        {
            return;
        }

        if (clicked is not null)
        {
            orderingMenu.Instance(Stage)?.Audioplaying(clicked);
        }

        Master.CheckBySelectdAndMove(this);
    }

    /// <summary>Shows or hides the highlight.</summary>
    public void Highlight(bool on)
    {
        if (Owner.ChildCount > 0)
        {
            Owner.Child(0).SetShown(on);
        }
    }

    /// <summary>Sets the tile upright plus <paramref name="quarters"/> quarter turns at once.</summary>
    public void Turn(int quarters)
    {
        CurrentRotate = quarters;
        var e = Owner.LocalEuler;
        Owner.LocalEuler = new Vector3(e.X, e.Y, 90f * quarters);
    }

    /// <summary>A quarter turn more, saved and counted as it starts.</summary>
    public void RotateMe()
    {
        if (!Master.Exists())
        {
            return;
        }

        CurrentRotate = (CurrentRotate + 1) % 4;
        Master.Recount(this);
        Master.Blocker?.Show();
        Master.SaveTurn(this);
        StartRoutine(Turning());
    }

    /// <summary>Flies the tile to <paramref name="slot"/> in half a second, whatever the distance.</summary>
    public void MoveToTarget(FakePicsjabeja slot)
    {
        if (flight is not null)
        {
            StopRoutine(flight);
        }

        flight = StartRoutine(Flying(slot.Owner));
    }

    private IEnumerator Flying(SceneObject target)
    {
        var speed = 2f * Vector2.Distance(Flat(Owner.Position), Flat(target.Position));
        while (target.Exists() && Flat(Owner.Position) != Flat(target.Position))
        {
            var p = Motion.MoveToward(Flat(Owner.Position), Flat(target.Position), speed * Time.Delta);
            Owner.Position = new Vector3(p.X, p.Y, Owner.Position.Z);
            yield return Wait.NextFrame;
        }

        flight = null;
    }

    private IEnumerator Turning()
    {
        isRotaiting = true;
        toAngle = Angles.Normalise(Owner.LocalRotation + 90f);
        while (MathF.Abs(Angles.Delta(Owner.LocalRotation, toAngle)) >= 0.1f)
        {
            Owner.LocalRotation = Angles.MoveToward(Owner.LocalRotation, toAngle, TurnStep);
            yield return Wait.NextFrame;
        }

        isRotaiting = false;
        Master?.Blocker?.Hide();
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
