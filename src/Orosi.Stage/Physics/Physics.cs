using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// Free flight: moves a shown object by its velocity, with gravity unless kinematic. There are no contacts;
/// mass is 1, so an impulse adds straight to the velocity.
/// </summary>
public sealed class Body : Behaviour
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How much of the stage's gravity pulls this body.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>A kinematic body keeps its velocity: no gravity.</summary>
    public bool Kinematic { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse;

    internal void Advance(Vector2 gravity, float dt)
    {
        if (!Kinematic)
        {
            Velocity += gravity * GravityScale * dt;
        }

        if (Velocity != Vector2.Zero)
        {
            var p = Owner.Position;
            Owner.Position = new Vector3(p.X + (Velocity.X * dt), p.Y + (Velocity.Y * dt), p.Z);
        }
    }

    protected internal override void OnShown() => Stage.System<Physics>().Add(this);

    protected internal override void OnHidden() => Stage.System<Physics>().Remove(this);
}

/// <summary>
/// Moves bodies and reports overlaps at the start of each step, before the behaviours' every-frame hooks. Per step it
/// tells exits first, then enters, then stays; a collider shown over another enters, and one hidden leaves.
/// </summary>
public sealed class Physics : IStageSystem
{
    private readonly List<Collider> colliders = [];
    private readonly List<Body> bodies = [];
    private HashSet<Pair> touching = new(PairComparer.Instance);
    private HashSet<Pair> next = new(PairComparer.Instance);
    private int nextId;

    /// <summary>World units a second squared; down by default.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal void Add(Collider c)
    {
        if (c.Id == 0)
        {
            c.Id = ++nextId;
        }

        colliders.AddOnce(c);
    }

    internal void Remove(Collider c) => colliders.Remove(c);

    internal void Add(Body b) => bodies.AddOnce(b);

    internal void Remove(Body b) => bodies.Remove(b);

    public void BeforeFrame(Stage stage)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Advance(Gravity, stage.Time.Delta);
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].Refresh();
        }

        next.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var a = colliders[i];
                var b = colliders[j];
                if ((a.ReportsOverlaps || b.ReportsOverlaps) && !ReferenceEquals(a.Owner, b.Owner) && Shapes.Overlap(a, b))
                {
                    next.Add(a.Id < b.Id ? new Pair(a, b) : new Pair(b, a));
                }
            }
        }

        foreach (var p in touching)
        {
            if (!next.Contains(p))
            {
                Tell(stage, p, OverlapEvent.End);
            }
        }

        foreach (var p in next)
        {
            if (!touching.Contains(p))
            {
                Tell(stage, p, OverlapEvent.Begin);
            }
        }

        foreach (var p in next)
        {
            if (touching.Contains(p))
            {
                Tell(stage, p, OverlapEvent.Ongoing);
            }
        }

        (touching, next) = (next, touching);
    }

    private static void Tell(Stage stage, Pair p, OverlapEvent e)
    {
        Tell(stage, p.A, p.B, e);
        Tell(stage, p.B, p.A, e);
    }

    private static void Tell(Stage stage, Collider at, Collider other, OverlapEvent e)
    {
        var list = at.Owner.Behaviours;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not IOverlapHandler h || !list[i].IsLive)
            {
                continue;
            }

            try
            {
                switch (e)
                {
                    case OverlapEvent.Begin:
                        h.OnOverlapBegin(other);
                        break;
                    case OverlapEvent.Ongoing:
                        h.OnOverlap(other);
                        break;
                    default:
                        h.OnOverlapEnd(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                stage.Report(list[i], "overlap " + e, ex);
            }
        }
    }

    private enum OverlapEvent
    {
        Begin,
        Ongoing,
        End,
    }

    private readonly record struct Pair(Collider A, Collider B);

    /// <summary>Pairs by the colliders' ids, so the order of reports is the same on every run.</summary>
    private sealed class PairComparer : IEqualityComparer<Pair>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals(Pair x, Pair y) => ReferenceEquals(x.A, y.A) && ReferenceEquals(x.B, y.B);

        public int GetHashCode(Pair p) => (p.A.Id * 397) ^ p.B.Id;
    }
}
