/*
 * Decides whether two colliders overlap, using the world shapes they already hold, so both must be
 * refreshed beforehand. Overlap treats a non-negative radius as a circle and picks the matching
 * test. The polygon tests project both shapes onto candidate axes, where a single gap proves them
 * apart; this relies on convex outlines. Comparisons are strict about gaps, so touching counts as
 * overlapping.
 */
using System.Numerics;

namespace Orosi.Stage;

/// <summary>Overlap of convex world shapes by separating axes.</summary>
internal static class Shapes
{
    public static bool Overlap(Collider a, Collider b)
    {
        var (ca, ra) = a.WorldCircle;
        var (cb, rb) = b.WorldCircle;
        if (ra >= 0f && rb >= 0f)
        {
            return Vector2.DistanceSquared(ca, cb) <= (ra + rb) * (ra + rb);
        }

        if (ra >= 0f)
        {
            return CirclePolygon(ca, ra, b.WorldPoints);
        }

        return rb >= 0f ? CirclePolygon(cb, rb, a.WorldPoints) : PolygonPolygon(a.WorldPoints, b.WorldPoints);
    }

    private static bool PolygonPolygon(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        // An outline with fewer than three corners, even an empty one, overlaps nothing.
        if (a.Length < 3 || b.Length < 3)
        {
            return false;
        }

        // Both outlines must supply axes, since the only gap may lie across an edge of either one.
        return !SeparatedByEdges(a, a, b) && !SeparatedByEdges(b, a, b);
    }

    private static bool SeparatedByEdges(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var e = edges[(i + 1) % edges.Length] - edges[i];
            // The edge's normal can stay unnormalised, because its length scales both projections
            // alike; opposite winding only flips its sign.
            var axis = new Vector2(-e.Y, e.X);
            if (axis == Vector2.Zero)
            {
                continue;
            }

            var (minA, maxA) = Project(a, axis);
            var (minB, maxB) = Project(b, axis);
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }

        return false;
    }

    private static bool CirclePolygon(Vector2 centre, float radius, ReadOnlySpan<Vector2> poly)
    {
        if (poly.Length < 3)
        {
            return false;
        }

        var nearest = poly[0];
        for (var i = 0; i < poly.Length; i++)
        {
            var e = poly[(i + 1) % poly.Length] - poly[i];
            var axis = new Vector2(-e.Y, e.X);
            // Unit length matters here, as the radius is added to projections in world units.
            if (axis != Vector2.Zero && Separated(centre, radius, poly, Vector2.Normalize(axis)))
            {
                return false;
            }

            if (Vector2.DistanceSquared(poly[i], centre) < Vector2.DistanceSquared(nearest, centre))
            {
                nearest = poly[i];
            }
        }

        // Edge normals miss a circle beyond a corner. For a square from (0,0) to (1,1) and radius
        // 1 at (1.8,1.8), both edge axes overlap (0.8 < 1), but the diagonal shows a gap (1.41 <
        // 1.55).
        var toCorner = nearest - centre;
        return toCorner == Vector2.Zero || !Separated(centre, radius, poly, Vector2.Normalize(toCorner));
    }

    private static bool Separated(Vector2 centre, float radius, ReadOnlySpan<Vector2> poly, Vector2 unitAxis)
    {
        var (min, max) = Project(poly, unitAxis);
        var c = Vector2.Dot(centre, unitAxis);
        return max < c - radius || c + radius < min;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var p in points)
        {
            var d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }

        return (min, max);
    }
}
