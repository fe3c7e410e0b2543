using System.Numerics;

namespace Orosi.Game.PlayerAids;

/// <summary>
/// The curved flight of a thing taken, found or sent home: it sets off with its control point half way across and
/// half a unit above its start. The middle weight is t(1 − t), which draws the path toward the world's centre in
/// mid-flight; the flight's own straight approach lands it.
/// </summary>
internal static class CurvedFlight
{
    public static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    public static Vector2 Control(Vector2 start, Vector2 end) => new((start.X + end.X) / 2f, start.Y + 0.5f);

    /// <summary>The point of the curve at time <paramref name="t"/>, 0 at the start and the end at 1.</summary>
    public static Vector2 At(Vector2 start, Vector2 control, Vector2 end, float t)
    {
        var u = 1f - t;
        return (u * u * start) + (t * u * control) + (t * t * end);
    }
}
