using System.Numerics;

namespace Orosi.Stage;

/// <summary>Told of overlaps between a collider on its object and another, when either of the two reports overlaps.</summary>
public interface IOverlapHandler
{
    void OnOverlapBegin(Collider other);

    /// <summary>Every step the two still overlap, after that step's exits.</summary>
    void OnOverlap(Collider other)
    {
    }

    void OnOverlapEnd(Collider other)
    {
    }
}

/// <summary>
/// A flat shape on an object that moves, turns and scales with it. It takes the pointer through the same dispatch
/// as pictures while <see cref="TakesTaps"/> is on, and reports overlaps to <see cref="IOverlapHandler"/>s.
/// Several may sit on one object; those on one object never report each other.
/// </summary>
public abstract class Collider : Behaviour, IPointerTarget, Walkthroughs.IHasBounds
{
    /// <summary>The shape's centre in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether overlaps with this shape are reported.</summary>
    public bool ReportsOverlaps { get; set; }

    public bool TakesTaps { get; set; } = true;

    public bool TakesTapsNow => TakesTaps && IsLive && !Group.LetsTapsThrough(Owner);

    public abstract Rect LocalBounds { get; }

    internal int Id { get; set; }

    public bool Contains(Vector2 worldPoint) => ContainsLocal(Owner.WorldToLocal(worldPoint) - Offset);

    /// <summary>Whether the two shapes overlap where they stand now (touching counts).</summary>
    public bool Overlaps(Collider other)
    {
        Refresh();
        other.Refresh();
        return Shapes.Overlap(this, other);
    }

    /// <summary>Whether a point, in local units relative to <see cref="Offset"/>, is inside.</summary>
    protected abstract bool ContainsLocal(Vector2 p);

    /// <summary>Brings the world shape up to date with the object.</summary>
    internal abstract void Refresh();

    /// <summary>The world corners of a polygonal shape; empty for a circle.</summary>
    internal abstract ReadOnlySpan<Vector2> WorldPoints { get; }

    /// <summary>The world centre and radius of a circle; a radius of −1 for a polygon.</summary>
    internal abstract (Vector2 Centre, float Radius) WorldCircle { get; }

    protected internal override void OnShown() => Stage.System<Physics>().Add(this);

    protected internal override void OnHidden() => Stage.System<Physics>().Remove(this);

    private protected void Transform(ReadOnlySpan<Vector2> local, Span<Vector2> world)
    {
        var m = Owner.LocalToWorld;
        for (var i = 0; i < local.Length; i++)
        {
            world[i] = Vector2.Transform(local[i] + Offset, m);
        }
    }
}

/// <summary>A rectangle of <see cref="Size"/> round the offset, turned with the object.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[] local = new Vector2[4];
    private readonly Vector2[] world = new Vector2[4];

    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect LocalBounds => new(Offset.X - (Size.X / 2f), Offset.Y - (Size.Y / 2f), Size.X, Size.Y);

    internal override ReadOnlySpan<Vector2> WorldPoints => world;

    internal override (Vector2 Centre, float Radius) WorldCircle => (default, -1f);

    protected override bool ContainsLocal(Vector2 p) => MathF.Abs(p.X) <= Size.X / 2f && MathF.Abs(p.Y) <= Size.Y / 2f;

    internal override void Refresh()
    {
        var h = Size / 2f;
        local[0] = new Vector2(-h.X, -h.Y);
        local[1] = new Vector2(h.X, -h.Y);
        local[2] = new Vector2(h.X, h.Y);
        local[3] = new Vector2(-h.X, h.Y);
        Transform(local, world);
    }
}

/// <summary>A circle of <see cref="Radius"/> round the offset; under an uneven scale it keeps the larger one.</summary>
public sealed class CircleCollider : Collider
{
    private (Vector2, float) world;

    public float Radius { get; set; } = 0.5f;

    public override Rect LocalBounds => new(Offset.X - Radius, Offset.Y - Radius, Radius * 2f, Radius * 2f);

    internal override ReadOnlySpan<Vector2> WorldPoints => [];

    internal override (Vector2 Centre, float Radius) WorldCircle => world;

    protected override bool ContainsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;

    internal override void Refresh()
    {
        var s = Owner.WorldScale;
        world = (Vector2.Transform(Offset, Owner.LocalToWorld), Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }
}

/// <summary>A convex outline of local points round the offset, in either winding.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] world = [];

    public List<Vector2> Points { get; set; } = [];

    public override Rect LocalBounds
    {
        get
        {
            if (Points.Count == 0)
            {
                return new Rect(Offset.X, Offset.Y, 0f, 0f);
            }

            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var p in Points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }

            return new Rect(min.X + Offset.X, min.Y + Offset.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    internal override ReadOnlySpan<Vector2> WorldPoints => world;

    internal override (Vector2 Centre, float Radius) WorldCircle => (default, -1f);

    protected override bool ContainsLocal(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
        {
            var a = Points[i];
            var b = Points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    internal override void Refresh()
    {
        if (world.Length != Points.Count)
        {
            world = new Vector2[Points.Count];
        }

        Transform(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points), world);
    }
}
