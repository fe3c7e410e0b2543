/*
 * Runs a routine per selected() call that grows the object's picture in small timed steps, then
 * shrinks it again.
 */
using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>An image that pulses its size once each time it is selected: 30 units bigger and back.</summary>
public class resizeImageSelected : GameBehaviour
{
    public Wait w1 = Wait.Seconds(0.01f);

    private const int Steps = 15;
    private const float StepSize = 2f;

    public void selected() => StartRoutine(Pulse());

    private IEnumerator Pulse()
    {
        var picture = Get<Picture>();
        if (!picture.Exists())
        {
            yield break;
        }

        // A zero size is first replaced by the drawn size, so the steps build on what is shown.
        if (picture.Size == Vector2.Zero)
        {
            picture.Size = picture.DrawnSize;
        }

        for (var i = 0; i < Steps; i++)
        {
            picture.Size += new Vector2(StepSize);
            yield return w1;
        }

        // Subtracting the same 15 × 2 units, not restoring a saved size, lets overlapping pulses
        // still cancel out.
        for (var i = 0; i < Steps; i++)
        {
            picture.Size -= new Vector2(StepSize);
            yield return w1;
        }
    }
}
