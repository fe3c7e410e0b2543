using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// A knob of the radio ("darajeh" is the dial): dragged, it turns to point at the pointer with its top; its arrows
/// turn it while held. Turned fast with a station set, it makes static. Its angle is kept per profile on release.
/// </summary>
public class darajehturn : GameBehaviour
{
    /// <summary>The angle key of the right knob.</summary>
    public const string RightKey = "rprdarajeh";

    /// <summary>The angle key of the left knob.</summary>
    public const string LeftKey = "rpldarajeh";

    private const float ArrowSpeed = 150f;
    private const float SkipSpeed = 550f;

    private static readonly Color Red = Color.Hex("#ff6a5a");
    private static readonly Color Green = Color.Hex("#7cf08a");
    private static readonly Color Yellow = Color.Hex("#ffe27a");

    /// <summary>The right knob: red while it turns, its angle under "rprdarajeh"; otherwise green and "rpldarajeh".</summary>
    public bool isright;

    /// <summary>How fast a drag turns the knob toward the pointer.</summary>
    public float turnSpeed = 10f;

    /// <summary>The angle the skip turns the knob to.</summary>
    public int finalDist;

    /// <summary>The puzzle master.</summary>
    public ButtonManager? butmanager;

    /// <summary>The knob's visible face: it copies the angle and shows the tint.</summary>
    public Picture? spritee;

    /// <summary>The pointer's picture in the world, under the menu's cursor.</summary>
    public SceneObject? mouseTarget;

    /// <summary>The running drag turn, or none.</summary>
    public Routine? co;

    public Wait tt = Wait.Seconds(0.03f);

    public Wait check = Wait.Seconds(0.5f);

    public float z1;

    public float z2;

    private string Key => isright ? RightKey : LeftKey;

    private Color TurnTint => isright ? Red : Green;

    /// <summary>The knob's angle in degrees, 0 to 360.</summary>
    public float Angle
    {
        get => Owner.LocalRotation;
        set => Owner.LocalRotation = value;
    }

    /// <summary>Starts a drag turn unless one is already held.</summary>
    public void TrunDarajeh()
    {
        if (co is null)
        {
            co = StartRoutine(turnito());
        }
    }

    /// <summary>Ends the drag: the knob snaps to the pointer and its angle is kept.</summary>
    public void Stopturning()
    {
        StopRoutine(co);
        co = null;
        StartRoutine(fastEnd());
        Store();
    }

    /// <summary>Ends the drag without keeping the angle.</summary>
    public void StopturningExit()
    {
        StopRoutine(co);
        co = null;
    }

    /// <summary>The pointer is over the knob; a running turn goes on.</summary>
    public void MouseEnter() => Tint(Yellow);

    /// <summary>The pointer has left the knob; a running turn goes on.</summary>
    public void MouseExit() => Tint(Color.White);

    public void EndRotation() => Tint(Color.White);

    /// <summary>One frame of a held arrow that raises the angle.</summary>
    public void AddRotation() => TurnBy(ArrowSpeed * Time.Delta);

    /// <summary>One frame of a held arrow that lowers the angle.</summary>
    public void ReduceRotation() => TurnBy(-ArrowSpeed * Time.Delta);

    /// <summary>The skip: every running sequence of the knob stops and it moves to <see cref="finalDist"/>.</summary>
    public void SKipUsed()
    {
        StopAllRoutines();
        co = null;
        StartRoutine(SkipUsedd());
    }

    protected override void OnFirstFrame()
    {
        var cursor = orderingMenu.Instance(Stage)?.mouseManager;
        if (cursor.Exists() && cursor.Owner.ChildCount > 0)
        {
            mouseTarget = cursor.Owner.Child(0);
        }

        Angle = Progress.Float(Key);
        CopyToFace();
        StartRoutine(effectChecking());
    }

    // Each round pauses for a new, random time.
    private readonly Pause pause = new();

    private IEnumerator turnito()
    {
        while (true)
        {
            CopyToFace();
            Tint(TurnTint);
            TurnTowardPointer(Time.Delta * turnSpeed);
            yield return tt;
        }
    }

    private IEnumerator fastEnd()
    {
        Tint(TurnTint);
        TurnTowardPointer(Time.Delta * 500f);
        yield return tt;
        Store();
    }

    private IEnumerator SkipUsedd()
    {
        while (true)
        {
            var step = SkipSpeed * Time.Delta;
            var left = finalDist - Angle;

            // Arrives when the step reaches the target: the angle read back may never equal it exactly.
            if (Math.Abs(left) <= step)
            {
                Angle = finalDist;
                CopyToFace();
                Store();
                butmanager?.SkipedENd();
                yield break;
            }

            Angle += Math.Sign(left) * step;
            CopyToFace();
            yield return tt;
        }
    }

    private IEnumerator effectChecking()
    {
        while (true)
        {
            if (butmanager.Exists() && butmanager.CanPlaySoundEffect)
            {
                z1 = Angle;
                yield return check;
                z2 = Angle;
                if (Math.Abs(z2 - z1) > 10f)
                {
                    butmanager.StopAllEffects();
                    butmanager.PlayAnEffectSound();
                    z1 = 0f;
                    z2 = 0f;
                }
            }

            yield return pause.For(Stage.Random.Range(1f, 3f));
            butmanager?.StopAllEffects();
        }
    }

    private void TurnTowardPointer(float factor)
    {
        if (!mouseTarget.Exists())
        {
            return;
        }

        var d = mouseTarget.Position - Owner.Position;
        if (d.X == 0f && d.Y == 0f)
        {
            return;
        }

        var pointing = MathF.Atan2(d.Y, d.X) * 57.29578f;
        Angle = Angles.Lerp(Angle, pointing - 90f, factor);
    }

    private void TurnBy(float degrees)
    {
        Angle += degrees;
        CopyToFace();
        Tint(TurnTint);
    }

    private void CopyToFace()
    {
        if (spritee.Exists() && spritee.Owner != Owner)
        {
            spritee.Owner.LocalEuler = Owner.LocalEuler;
        }
    }

    private void Tint(Color c)
    {
        if (spritee.Exists())
        {
            spritee.Color = c;
        }
    }

    private void Store() => Progress.Set(Key, Angle);
}
