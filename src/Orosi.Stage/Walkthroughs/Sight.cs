using System.Numerics;

namespace Orosi.Stage.Walkthroughs;

/// <summary>
/// What a player sees of an object's place and turn, read from the screen as it is drawn: where its shapes lie
/// in screen pixels, and how far it is turned there. Nothing here reads what a behaviour keeps.
/// </summary>
internal static class Sight
{
    /// <summary>The corners, on screen and in order round, of each shape the object itself draws.</summary>
    public static List<Vector2[]> Shapes(Stage stage, SceneObject o)
    {
        var quads = new List<Vector2[]>();
        var cam = Camera.Drawing(stage, o);
        var toWorld = o.LocalToWorld;
        foreach (var b in o.Behaviours)
        {
            if (!Draws(b) || b is not IHasBounds { LocalBounds: var r })
            {
                continue;
            }

            Vector2[] corners = [new(r.X, r.Y), new(r.X + r.Width, r.Y), new(r.X + r.Width, r.Y + r.Height), new(r.X, r.Y + r.Height)];
            quads.Add([.. corners.Select(c => ToScreen(cam, o, Vector2.Transform(c, toWorld)))]);
        }

        return quads;
    }

    /// <summary>The centre on screen of the object's first drawn shape, or of its place when it draws none.</summary>
    public static Vector2 Centre(Stage stage, SceneObject o)
    {
        if (Shapes(stage, o) is [var q, ..])
        {
            return (q[0] + q[2]) / 2f;
        }

        return ToScreen(Camera.Drawing(stage, o), o, Vector2.Transform(Vector2.Zero, o.LocalToWorld));
    }

    /// <summary>The object's turn on screen, counter-clockwise, to the nearest quarter: 0 to 3.</summary>
    public static int Quarters(Stage stage, SceneObject o)
    {
        var cam = Camera.Drawing(stage, o);
        var toWorld = o.LocalToWorld;
        var from = ToScreen(cam, o, Vector2.Transform(Vector2.Zero, toWorld));
        var right = ToScreen(cam, o, Vector2.Transform(Vector2.UnitX, toWorld)) - from;

        // The screen's y runs down, so a counter-clockwise turn lifts the right-hand axis to a smaller y.
        var degrees = MathF.Atan2(-right.Y, right.X) * 180f / MathF.PI;
        var quarters = (int)MathF.Round(degrees / 90f);
        return ((quarters % 4) + 4) % 4;
    }

    /// <summary>Whether a point lies inside a shape whose corners go round it in order, either way round.</summary>
    public static bool Inside(Vector2 p, Vector2[] corners)
    {
        var sign = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var edge = corners[(i + 1) % corners.Length] - a;
            var side = MathF.Sign((edge.X * (p.Y - a.Y)) - (edge.Y * (p.X - a.X)));
            if (side != 0 && sign != 0 && side != sign)
            {
                return false;
            }

            sign = side != 0 ? side : sign;
        }

        return true;
    }

    // Shapes that are seen: a picture that is on and not faded away, a label, a text field. A collider is never drawn.
    private static bool Draws(Behaviour b) => b.Enabled && b switch
    {
        Collider => false,
        Picture p => p.Alpha > 0f,
        _ => true,
    };

    private static Vector2 ToScreen(Camera cam, SceneObject o, Vector2 world) => cam.WorldToScreen(new Vector3(world, o.Position.Z));
}
