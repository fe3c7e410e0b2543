using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Hovers around its place, drifting to a new point within half a unit each time it arrives.</summary>
public class MoveAround : GameBehaviour
{
    /// <summary>Highest it may go.</summary>
    public const float Ceiling = 3.3f;

    /// <summary>The place it hovers around, taken on the first frame.</summary>
    public Vector3 _centre;

    /// <summary>Moves <paramref name="from"/> straight toward <paramref name="to"/> by at most <paramref name="step"/>.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length == 0f ? to : from + (d / length * step);
    }

    protected override void OnFirstFrame()
    {
        _centre = Owner.Position;
        StartRoutine(Hover());
    }

    private IEnumerator Hover()
    {
        while (true)
        {
            var target = _centre + (Stage.Random.InsideUnitSphere * 0.5f);
            target.Y = Math.Min(target.Y, Ceiling);
            while (Owner.Position != target)
            {
                Owner.Position = Toward(Owner.Position, target, 0.5f * Time.Delta);
                yield return null;
            }
        }
    }
}
