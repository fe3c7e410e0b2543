using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A glow that puzzle code lights and dims, each change a 0.5 s fade that cancels the opposite one.</summary>
public class autoHalleh : GameBehaviour
{
    public Sprite? ImageToHalleh;

    /// <summary>The running light-up, if any.</summary>
    public Routine? sh;

    /// <summary>The running dim, if any.</summary>
    public Routine? dsh;

    /// <summary>Light level, 0 to 1.</summary>
    public float t;

    public void ShowHalleh()
    {
        StopRoutine(dsh);
        dsh = null;
        if (Owner.ShownSelf)
        {
            sh = StartRoutine(LightUp());
        }
    }

    public void DontShowHalleh()
    {
        StopRoutine(sh);
        sh = null;
        if (Owner.ShownSelf)
        {
            dsh = StartRoutine(Dim());
        }
    }

    protected override void OnFirstFrame() => Halo.Light(this, ImageToHalleh, 0f);

    private IEnumerator LightUp()
    {
        while (t < 1f)
        {
            t += 2f * Time.Delta;
            Halo.Light(this, null, t);
            yield return Wait.NextFrame;
        }

        Halo.Light(this, null, 1f);
        sh = null;
    }

    private IEnumerator Dim()
    {
        while (t > 0f)
        {
            t -= 2f * Time.Delta;
            Halo.Light(this, null, t);
            yield return Wait.NextFrame;
        }

        Halo.Light(this, null, 0f);
        dsh = null;
    }
}
