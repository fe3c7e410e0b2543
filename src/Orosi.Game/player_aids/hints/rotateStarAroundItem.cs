using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A hint star that flies to a target, circles it and leaves.</summary>
public class rotateStarAroundItem : GameBehaviour
{
    /// <summary>Orbit speed, degrees a second.</summary>
    public float speedRotate = 120f;

    /// <summary>Approach speed, units a second; set anew by every search.</summary>
    public float speedMove = 1f;

    /// <summary>The orbit speed as it was when the star was made.</summary>
    public float TempSpeedRotae;

    /// <summary>Where the star waits and starts from.</summary>
    public Vector3 FirstPos;

    public SceneObject? TargetPoint;

    /// <summary>The star's offset from its target while circling or leaving.</summary>
    public Vector3 v;

    /// <summary>Capture size: the target's width plus height, at least 1.</summary>
    public float FinalTemp;

    /// <summary>Approaching.</summary>
    public bool canmove1;

    /// <summary>Circling.</summary>
    public bool canrotate;

    /// <summary>Leaving.</summary>
    public bool canmove2;

    /// <summary>Starts the flight to a target from any phase.</summary>
    public void doit(SceneObject? target)
    {
        StopAllRoutines();
        canmove1 = canrotate = canmove2 = false;
        speedRotate = TempSpeedRotae;
        TargetPoint = target;
        v = Vector3.Zero;
        Owner.Position = FirstPos;
        if (Owner.Get<Picture>() is { } picture)
        {
            picture.Alpha = 0f;
            picture.FadeAlpha(1f, 0.5f);
        }

        if (!target.Exists())
        {
            return;
        }

        speedMove = 2f * Moves.Flat(target.Position - FirstPos).Length();
        var size = target.Get<Picture>()?.DrawnSize ?? Vector2.Zero;
        FinalTemp = Math.Max(size.X + size.Y, 1f);
        canmove1 = true;
    }

    /// <summary>The star sweeps outward while it fades.</summary>
    public void endhelprotate() => StartRoutine(Leave());

    /// <summary>Puts the star back at its start at once, unseen.</summary>
    public void ResetFast()
    {
        StopAllRoutines();
        canmove1 = canrotate = canmove2 = false;
        TargetPoint = null;
        speedRotate = TempSpeedRotae;
        v = Vector3.Zero;
        Owner.Position = FirstPos;
        if (Owner.Get<Picture>() is { } picture)
        {
            picture.FadeAlpha(0f, 0f);
        }
    }

    protected override void OnCreated()
    {
        FirstPos = new Vector3(-10f, -5f, 0f);
        TempSpeedRotae = speedRotate;
    }

    protected override void OnFrame()
    {
        if (!TargetPoint.Exists())
        {
            return;
        }

        var target = TargetPoint.Position;
        var dt = Time.Delta;
        if (canmove1)
        {
            if (Moves.Flat(target - Owner.Position).Length() < FinalTemp / (Screen.Width / 6.5f))
            {
                v = Owner.Position - target;
                canmove1 = false;
                canrotate = true;
            }
            else
            {
                Owner.Position = Moves.Towards(Owner.Position, target, speedMove * dt);
            }
        }

        if (canmove2)
        {
            Owner.Position = target + (2f * v);
        }

        if (canrotate && !canmove2)
        {
            var turn = Matrix4x4.CreateRotationZ(speedRotate * dt * MathF.PI / 180f);
            v = Vector3.Transform(Owner.Position - target, turn);
            Owner.Position = target + v;
        }
    }

    private IEnumerator Leave()
    {
        canrotate = false;
        canmove2 = true;
        Owner.Get<Picture>()?.FadeAlpha(0f, 0.5f);
        for (var step = 0; step < 50; step++)
        {
            v *= 1.1f;
            yield return Wait.Seconds(0.01f);
        }
    }
}
