using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The straight moves and scalings, one step a frame, that notes, frames and the notebook share.</summary>
internal static class Moves
{
    /// <summary>A point moved toward a target by at most a distance, landing on it when nearer.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float distance) => Motion.MoveToward(from, to, distance);

    /// <summary>Scales an object toward a size at a speed each frame, then sets it exactly.</summary>
    public static IEnumerator ScaleTo(SceneObject o, Vector3 size, float speed)
    {
        while (o.LocalScale != size)
        {
            o.LocalScale = Towards(o.LocalScale, size, speed * o.Stage.Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Moves an object toward a point at a speed each frame until it is within a reach in the plane.</summary>
    public static IEnumerator MoveTo(SceneObject o, Func<Vector3> place, float speed, float reach)
    {
        while (Vector2.Distance(Flat(o.Position), Flat(place())) > reach)
        {
            o.Position = Towards(o.Position, place(), speed * o.Stage.Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
