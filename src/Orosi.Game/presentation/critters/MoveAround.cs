using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Hovers about its start position, drifting to one random point after another within half a unit, never above y = 3.3.</summary>
public class MoveAround : GameBehaviour
{
    private const float Radius = 0.5f;
    private const float Speed = 0.5f;
    private const float Ceiling = 3.3f;

    /// <summary>The start position.</summary>
    public Vector3 _centre;

    protected override void OnFirstFrame()
    {
        _centre = Owner.Position;
        StartRoutine(Wander());
    }

    private IEnumerator Wander()
    {
        while (true)
        {
            var target = _centre + (Stage.Random.InsideUnitSphere * Radius);
            target.Y = Math.Min(target.Y, Ceiling);
            while (!ScreenPlacement.MoveToward(Owner, target, Speed * Time.Delta))
            {
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }
}
