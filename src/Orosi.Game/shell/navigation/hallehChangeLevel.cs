using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The halo ("haleh") of a navigation hotspot: a silhouette whose material colour runs from black (dark) to
/// white (lit). It pulses by itself until the player first touches its hotspot; the global key
/// "activehalehha" = 1 switches every halo off.
/// </summary>
public class hallehChangeLevel : GameBehaviour
{
    /// <summary>The global key that, at 1, switches every halo off.</summary>
    public const string HalosOffKey = "activehalehha";

    /// <summary>The silhouette drawn by the halo.</summary>
    public Sprite? ImageToHalleh;

    public clickableObject? clickableObj;

    /// <summary>Pause between two self-pulses.</summary>
    public Wait w2 = Wait.Seconds(1f);

    /// <summary>Halos are switched off for this scene.</summary>
    public bool disabled;

    /// <summary>Light level of the hover fades, 0 dark to 1 lit.</summary>
    public float t;

    /// <summary>Runs the automatic pulse whenever the halo is shown.</summary>
    public bool AutoHalleh;

    /// <summary>The running automatic pulse, if any.</summary>
    public Routine? so;

    public void HallehEnter()
    {
        if (disabled || !Owner.Shown)
        {
            return;
        }

        StopAllRoutines();
        StartRoutine(LightUp());
    }

    public void HallehExit()
    {
        if (disabled || !Owner.Shown)
        {
            return;
        }

        StopAllRoutines();
        StartRoutine(Dim());
    }

    protected override void OnShown()
    {
        if (so is { IsDone: false })
        {
            StopRoutine(so);
            so = null;
        }

        if (AutoHalleh)
        {
            so = StartRoutine(AutoPulse());
        }
    }

    protected override void OnFirstFrame()
    {
        if (Globals.ReadInt(HalosOffKey) == 1)
        {
            disabled = true;
            return;
        }

        Owner.Position += new System.Numerics.Vector3(0f, 0f, 5f);
        if (clickableObj == null)
        {
            clickableObj = Stage.FindFirst<clickableObject>();
        }

        Halo.Light(this, ImageToHalleh, 0f);
        var desktop = clickableObj.Exists() && clickableObj.MenuOrder.Exists() && clickableObj.MenuOrder.IsPc;
        if (!desktop)
        {
            StartRoutine(SelfPulse());
        }
    }

    private IEnumerator SelfPulse()
    {
        while (true)
        {
            for (var level = 0f; level <= 1f;)
            {
                level += Time.Delta;
                Halo.Light(this, null, level);
                yield return Wait.NextFrame;
            }

            for (var level = 0f; level <= 1f;)
            {
                level += Time.Delta;
                Halo.Light(this, null, 1f - level);
                yield return Wait.NextFrame;
            }

            yield return w2;
        }
    }

    private IEnumerator AutoPulse()
    {
        yield return Wait.Seconds(0.1f);
        if (disabled)
        {
            yield break;
        }

        while (true)
        {
            for (var level = 0f; level <= 1f;)
            {
                level += 0.01f;
                Halo.Light(this, null, level);
                yield return Wait.NextFrame;
            }

            for (var level = 0f; level <= 1f;)
            {
                level += 0.01f;
                Halo.Light(this, null, 1f - level);
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator LightUp()
    {
        while (t <= 1f)
        {
            t += 2f * Time.Delta;
            Halo.Light(this, null, t);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator Dim()
    {
        while (t > 0f)
        {
            t -= 2f * Time.Delta;
            Halo.Light(this, null, t);
            yield return Wait.NextFrame;
        }
    }
}
