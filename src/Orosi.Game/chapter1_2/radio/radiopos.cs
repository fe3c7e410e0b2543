using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>A needle of the radio's dial: it slides along the dial as the knob it follows turns.</summary>
public class radiopos : Behaviour
{
    /// <summary>The knob followed by a second needle.</summary>
    public SceneObject? tp;

    /// <summary>The knob followed by a first needle.</summary>
    public SceneObject? tp2;

    /// <summary>The needle's x at knob angle 0.</summary>
    public float MaxDist;

    /// <summary>The needle's x at knob angle 360.</summary>
    public float minDist;

    /// <summary>The first needle of a pair: it follows <see cref="tp2"/>.</summary>
    public bool IsRed;

    public Wait tt = Wait.Seconds(0.03f);

    protected override void OnShown() => StartRoutine(moveneshane());

    private IEnumerator moveneshane()
    {
        var first = true;
        while (true)
        {
            var knob = IsRed ? tp2 : tp;
            if (knob.Exists())
            {
                var fraction = Math.Clamp(knob.LocalRotation / 360f, 0f, 1f);
                var p = Owner.LocalPosition;
                Owner.LocalPosition = new Vector3(MaxDist + ((minDist - MaxDist) * fraction), p.Y, p.Z);
            }

            // Placed once before it is seen, so a needle never flashes at its old place.
            if (!first && Get<Picture>() is { } image)
            {
                image.Enabled = true;
            }

            first = false;
            yield return tt;
        }
    }
}
