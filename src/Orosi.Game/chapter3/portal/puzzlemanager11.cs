using System.Collections;
using System.Numerics;
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The portal under the field's drain, as a jigsaw: the door jigsaw's rules, but its five pieces drift and turn
/// in the dark until one is taken, and each piece names its own gap. The fifth piece ends it: the solve and step
/// 147 are written and a second later the field comes back. No items, no first visit, no closing line.
/// </summary>
public class puzzlemanager11 : PuzzleManager
{
    public puzzlemanager11()
    {
        ItemNamsPieces = [];
        StartedKey = "";
        EnteredStep = "";
        SolvedStep = "Hint147";
    }

    /// <summary>The gap of a portal piece is the one its <see cref="puzzlepicPortal.FindNumber"/> names.</summary>
    protected override int GapIndex(puzzlePiceM2 piece) => piece is puzzlepicPortal p ? p.FindNumber : base.GapIndex(piece);

    protected override void Placed(puzzlePiceM2 piece)
    {
        if (piece is puzzlepicPortal p)
        {
            p.found = true;
        }
    }

    protected override IEnumerator Begin()
    {
        StartSkipMeter();
        yield return w1;
        EnterPuzzleMode();
    }

    protected override IEnumerator EndSequence()
    {
        WriteSolved(SolvedStep);
        yield return w1;
        BringMenu();
        if (!canvasBringer.Exists())
        {
            canvasBringer = Stage.FindFirst<BringAllCanvas>();
        }

        ReturnToRoom();
    }
}

/// <summary>One drifting piece of the portal: it wanders about where it started and turns slowly until it is taken.</summary>
public class puzzlepicPortal : puzzlePiceM2
{
    /// <summary>How far from its start a piece may wander, how fast it goes and turns, and how high it may rise.</summary>
    public const float DriftRadius = 1f;

    public const float DriftSpeed = 1f;

    public const float TurnSpeed = 50f;

    public const float Ceiling = 3.3f;

    /// <summary>Which of the manager's placed pictures is this piece's.</summary>
    public int FindNumber;

    /// <summary>0: played through the menu as the player sets the piece in.</summary>
    public List<SoundClip> sounds = [];

    /// <summary>The piece has been counted as placed.</summary>
    public bool found;

    /// <summary>Where the piece drifts about: its place when the scene started.</summary>
    public Vector3 DriftCentre;

    private Routine? moving;

    private Routine? turning;

    public override void OnClickk()
    {
        if (!isSet && MyMaster.Exists() && !MyMaster.Ending)
        {
            StopDrift();
            Owner.LocalEuler = Vector3.Zero;
        }

        base.OnClickk();
    }

    public override void MoveTOTarget()
    {
        StopDrift();
        base.MoveTOTarget();
    }

    /// <summary>Wanders toward one point after another inside the drift ball, never above the ceiling.</summary>
    public IEnumerator MoveAround()
    {
        var target = NextPoint();
        while (true)
        {
            Owner.Position = Motion.MoveToward(Owner.Position, target, DriftSpeed * Time.Delta);
            if (Owner.Position == target)
            {
                target = NextPoint();
                Owner.Position = Motion.MoveToward(Owner.Position, target, DriftSpeed * Time.Delta);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Turns toward one whole-degree angle after another.</summary>
    public IEnumerator RotateAround()
    {
        var target = (float)Stage.Random.Range(0, 360);
        while (true)
        {
            Owner.Rotation = Angles.MoveToward(Owner.Rotation, target, TurnSpeed * Time.Delta);
            if (Angles.Delta(Owner.Rotation, target) == 0f)
            {
                target = Stage.Random.Range(0, 360);
            }

            yield return Wait.NextFrame;
        }
    }

    protected override void PlacedByHand()
    {
        if (sounds.Count > 0)
        {
            orderingMenu.Instance(Stage)?.Audioplaying(sounds[0]);
        }
    }

    protected override void CameHome() => StartDrift();

    protected override void OnFirstFrame()
    {
        DriftCentre = Owner.Position;
        RestorePlaced();
        if (Owner.Exists() && !found)
        {
            StartDrift();
        }
    }

    private Vector3 NextPoint()
    {
        var p = DriftCentre + (Stage.Random.InsideUnitSphere * DriftRadius);
        return p.Y > Ceiling ? p with { Y = Ceiling } : p;
    }

    private void StartDrift()
    {
        StopDrift();
        moving = StartRoutine(MoveAround());
        turning = StartRoutine(RotateAround());
    }

    private void StopDrift()
    {
        StopRoutine(moving);
        StopRoutine(turning);
        moving = null;
        turning = null;
    }
}
