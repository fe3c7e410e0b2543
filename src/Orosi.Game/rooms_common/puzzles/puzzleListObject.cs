using System.Collections;
using System.Globalization;
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// One findable object of a hidden-object picture. A tap finds it: its found key is written, it sounds, bursts,
/// pulses, flies along a curve to its line of the list, fades there and counts the line down. Found on an earlier
/// visit, it is gone from the picture and its line already counts it.
/// </summary>
public class puzzleListObject : GameBehaviour
{
    /// <summary>The list line the object flies to (its object carries the line's <see cref="needPuzleItem"/>).</summary>
    public SceneObject? Target;

    /// <summary>Companion pictures: enlarged at the start, hidden when found, destroyed after the flight.</summary>
    public List<SceneObject?> ObjFade = [];

    public SoundClip? findAudio;

    public SoundClip? EndAudio;

    /// <summary>The burst copied at the object when it is found.</summary>
    public SceneObject? Emitter;

    /// <summary>The object's parent once it is found.</summary>
    public SceneObject? FinalPos;

    /// <summary>Reports its kind (its own name as a number) to the repeated-objects master instead of a line.</summary>
    public bool SameObjectsPuzzle;

    /// <summary>Found, now or on an earlier visit.</summary>
    public bool Finded;

    /// <summary>The start of the found key; the object's sprite name ends it.</summary>
    public string puzzlePref = "";

    /// <summary>Flies to its line when found; otherwise pulses and fades where it is.</summary>
    public bool ShouldMove = true;

    /// <summary>The curve's parameter t; an object flies once, so it is never reset.</summary>
    public float BezierTime;

    private const int BurstCount = 28;

    private static readonly Wait PulseStep = Wait.Seconds(0.01f);
    private static readonly Wait Pause = Wait.Seconds(0.2f);

    private Picture? Image => Get<Picture>();

    private IEnumerable<SceneObject> Companions => ObjFade.Where(o => o.Exists()).Select(o => o!);

    /// <summary>The profile key written when the object is found.</summary>
    public string FoundKey => puzzlePref + (Image?.Sprite?.Name ?? "");

    /// <summary>The find, from a tap or from the list puzzle's skip; nothing for an object already found.</summary>
    public void MoveToTarget()
    {
        if (Finded)
        {
            return;
        }

        foreach (var c in Companions)
        {
            c.Get<Picture>()?.SetTakesTaps(false);
        }

        Progress.Mark(FoundKey);
        FoundFeedback();
        Finded = true;
        if (FinalPos.Exists())
        {
            Owner.SetParent(FinalPos, keepWorld: true);
        }

        Image?.SetTakesTaps(false);
        StartRoutine(Moving());
        HideCompanions();
    }

    /// <summary>The star hunt's find: it pulses and fades where it is, writes no key and tells the hunt.</summary>
    public void BossFighM2PUZZLE7Star()
    {
        FoundFeedback();
        Image?.SetTakesTaps(false);
        StartRoutine(Moving());
        HideCompanions();
        Stage.FindFirst<IStarHunt>()?.Finded();
    }

    /// <summary>The find animation: pulse, the flight, then the end sound, the fade and the report.</summary>
    public IEnumerator Moving()
    {
        var step = Canvas.IsUnder(Owner) ? 2f : 2f / Screen.PixelsPerUnit;
        if (Image is { } image)
        {
            image.Size = image.DrawnSize;
            for (var grow = 1; grow >= -1; grow -= 2)
            {
                for (var i = 0; i < 15; i++)
                {
                    image.Size += new Vector2(step * grow);
                    yield return PulseStep;
                }
            }
        }

        yield return Pause;
        if (!ShouldMove)
        {
            yield return Pause;
            yield return Pause;
        }
        else if (Target.Exists())
        {
            yield return Flight(Target);
        }

        Arrive();
    }

    protected override void OnFirstFrame()
    {
        foreach (var c in Companions)
        {
            c.LocalScale *= 1.3f;
        }

        if (!Progress.Has(FoundKey))
        {
            return;
        }

        Finded = true;
        if (SameObjectsPuzzle)
        {
            ReportKind();
        }
        else if (Line is { } line)
        {
            line.CountRestored();
        }

        foreach (var c in Companions)
        {
            c.Hide();
        }

        if (Image is { } own)
        {
            own.Enabled = false;
        }
    }

    private needPuzleItem? Line => Target.Exists() ? Target.Get<needPuzleItem>() : null;

    private IEnumerator Flight(SceneObject target)
    {
        var start = CurvedFlight.Flat(Owner.Position);
        var control = CurvedFlight.Control(start, CurvedFlight.Flat(target.Position));

        // The curve meets its end at t = 1, so the phase ends there even when a long step passed the end.
        while (Distance(target) > 1f && BezierTime < 1f)
        {
            BezierTime = MathF.Min(1f, BezierTime + (2f * Time.Delta));
            Owner.Position = new Vector3(CurvedFlight.At(start, control, CurvedFlight.Flat(target.Position), BezierTime), 0f);
            yield return Wait.NextFrame;
        }

        while (Distance(target) > 0.01f)
        {
            var here = new Vector2(Owner.Position.X, Owner.Position.Y);
            var there = new Vector2(target.Position.X, target.Position.Y);
            Owner.Position = new Vector3(Motion.MoveToward(here, there, 10f * Time.Delta), 0f);
            yield return Wait.NextFrame;
        }
    }

    private void Arrive()
    {
        Get<Sound>()?.PlayOnce(EndAudio);
        Image?.FadeAlpha(0f, 0.5f);
        if (Target.Exists())
        {
            if (SameObjectsPuzzle)
            {
                ReportKind();
            }
            else
            {
                Line?.CheckToComplete();
            }
        }

        foreach (var c in Companions)
        {
            Stage.Destroy(c, 2f);
        }
    }

    private void FoundFeedback()
    {
        Get<Sound>()?.PlayOnce(findAudio);
        if (Emitter.Exists())
        {
            // The burst is authored still (no steady rate): the copy throws one handful and goes.
            var p = Owner.Position;
            var burst = Stage.Clone(Emitter, new Vector3(p.X, p.Y, -1f), Owner.Rotation);
            burst.Show();
            burst.Get<Particles>()?.Emit(BurstCount);
            Stage.Destroy(burst, 2f);
        }
    }

    private void HideCompanions()
    {
        foreach (var c in Companions)
        {
            c.Hide();
        }
    }

    private void ReportKind()
    {
        if (int.TryParse(Owner.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind))
        {
            Stage.FindFirst<IRepeatedObjectsMaster>()?.GetFinded(kind);
        }
    }

    private float Distance(SceneObject target) =>
        Vector2.Distance(new Vector2(Owner.Position.X, Owner.Position.Y), new Vector2(target.Position.X, target.Position.Y));
}
