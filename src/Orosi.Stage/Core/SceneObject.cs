using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// A thing in a scene: a name, a place in the tree, a transform, behaviours, and whether it is shown.
/// Drawing and hit order are tree order. Once destroyed, every reference to it tests as unset
/// (<c>obj == null</c> and <c>obj.Exists()</c> both say so).
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 world = Matrix3x2.Identity;
    private float worldZ;
    private bool worldDirty = true;
    private bool shownSelf = true;

    internal SceneObject(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
    }

    public Stage Stage { get; }

    public string Name { get; set; }

    /// <summary>A label shared by many objects, for look-ups by tag.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Which cameras draw this object; empty means the parent's layer, or "Default" at a root.</summary>
    public string Layer { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>True after destruction has taken effect.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment destruction is asked for until it takes effect at the step's end.</summary>
    public bool IsDying { get; internal set; }

    /// <summary>True for a root object marked to survive scene loads.</summary>
    public bool IsLasting { get; internal set; }

    /// <summary>The scene this object came from; survivors keep theirs.</summary>
    public int SceneSerial { get; internal set; }

    /// <summary>Shown by its own switch, whatever its parents are.</summary>
    public bool ShownSelf => shownSelf;

    /// <summary>Shown itself and all its parents: the object takes part in the game.</summary>
    public bool Shown => shownSelf && (Parent is null || Parent.Shown) && !IsDestroyed;

    public SceneObject Root => Parent is null ? this : Parent.Root;

    /// <summary>The layer the cameras go by.</summary>
    public string EffectiveLayer => Layer.Length > 0 ? Layer : Parent?.EffectiveLayer ?? "Default";

    public int SiblingIndex => Parent is null ? Stage.RootIndex(this) : Parent.children.IndexOf(this);

    public SceneObject Child(int index) => children[index];

    public static bool operator ==(SceneObject? a, SceneObject? b)
    {
        var aGone = a is null || a.IsDestroyed;
        var bGone = b is null || b.IsDestroyed;
        if (aGone || bGone)
        {
            return aGone && bGone;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is SceneObject o && this == o;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    // ---- transform ----------------------------------------------------------------------

    /// <summary>Position relative to the parent, in the parent's units.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation in degrees about x, y and z; z is counter-clockwise on screen. Each reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = new Vector3(Angles.Normalise(value.X), Angles.Normalise(value.Y), Angles.Normalise(value.Z));
            MarkDirty();
        }
    }

    /// <summary>The local rotation about z, in degrees (0..360, counter-clockwise).</summary>
    public float LocalRotation
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Position in the world: units from the screen centre, y up; z is kept but never hides or reorders.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(world.Translation, worldZ);
        }

        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            Parent.Refresh();
            Matrix3x2.Invert(Parent.world, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - Parent.worldZ);
        }
    }

    /// <summary>World rotation about z in degrees, 0..360.</summary>
    public float Rotation
    {
        get => Angles.Normalise(localEuler.Z + (Parent?.Rotation ?? 0f));
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales up the tree (x and y only; turning about x or y narrows the picture).</summary>
    public Vector2 WorldScale
    {
        get
        {
            var own = new Vector2(localScale.X, localScale.Y);
            return Parent is null ? own : own * Parent.WorldScale;
        }
    }

    /// <summary>The world transform of local points (x, y).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return world;
        }
    }

    /// <summary>The object's own right-hand axis in the world.</summary>
    public Vector2 Right
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    /// <summary>The object's own up axis in the world.</summary>
    public Vector2 Up
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    public Vector2 WorldToLocal(Vector2 worldPoint)
    {
        Refresh();
        return Matrix3x2.Invert(world, out var inverse) ? Vector2.Transform(worldPoint, inverse) : new Vector2(float.NaN);
    }

    private void Refresh()
    {
        if (!worldDirty)
        {
            return;
        }

        var narrowX = MathF.Cos(localEuler.Y * MathF.PI / 180f);
        var narrowY = MathF.Cos(localEuler.X * MathF.PI / 180f);
        var local = Matrix3x2.CreateScale(localScale.X * narrowX, localScale.Y * narrowY)
            * Matrix3x2.CreateRotation(localEuler.Z * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (Parent is null)
        {
            world = local;
            worldZ = localPosition.Z;
        }
        else
        {
            Parent.Refresh();
            world = local * Parent.world;
            worldZ = Parent.worldZ + localPosition.Z;
        }

        worldDirty = false;
    }

    private void MarkDirty()
    {
        if (worldDirty && children.Count == 0)
        {
            return;
        }

        worldDirty = true;
        foreach (var c in children)
        {
            c.MarkDirty();
        }
    }

    // ---- tree ---------------------------------------------------------------------------

    /// <summary>
    /// Moves the object under a new parent (or to the scene's roots), last among its siblings.
    /// With <paramref name="keepWorld"/> it stays where it is on screen; otherwise its local values are kept.
    /// A destroyed parent counts as none.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent is not null && (parent.IsDestroyed || parent.IsDying))
        {
            parent = null;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
            }
        }

        var wasActive = Shown;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = WorldScale;

        if (Parent is not null)
        {
            Parent.children.Remove(this);
        }
        else
        {
            Stage.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is null)
        {
            Stage.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
            IsLasting = false;
        }

        if (keepWorld)
        {
            var parentScale = parent?.WorldScale ?? Vector2.One;
            localScale = new Vector3(
                parentScale.X == 0 ? localScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? localScale.Y : worldScale.Y / parentScale.Y,
                localScale.Z);
            localEuler = localEuler with { Z = Angles.Normalise(worldRot - (parent?.Rotation ?? 0f)) };
            MarkDirty();
            Position = worldPos;
        }
        else
        {
            MarkDirty();
        }

        Stage.Lifecycle.ActivityChanged(this, wasActive);
    }

    /// <summary>Places the object at <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children;
        if (list is null)
        {
            Stage.MoveRoot(this, index);
            return;
        }

        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>The first child with this name, shown or not; a path "a/b" walks down.</summary>
    public SceneObject? FindChild(string path) => FindChild(path.AsSpan());

    internal SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        // Read a part at a time in place, since behaviours look children up every frame.
        var current = this;
        var rest = path;
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            SceneObject? next = null;
            foreach (var c in current.children)
            {
                if (!c.IsDestroyed && part.SequenceEqual(c.Name))
                {
                    next = c;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
            if (slash < 0)
            {
                return current;
            }

            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>This object and everything under it, in tree order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children.ToArray())
        {
            foreach (var d in c.SelfAndDescendants())
            {
                yield return d;
            }
        }
    }

    internal void AddChildRaw(SceneObject child) => children.Add(child);

    internal void RemoveChildRaw(SceneObject child) => children.Remove(child);

    internal void SetParentRaw(SceneObject? parent)
    {
        Parent = parent;
        MarkDirty();
    }

    // ---- showing and hiding -------------------------------------------------------------

    /// <summary>Shows the object. Showing a shown object does nothing.</summary>
    public void Show() => SetShown(true);

    /// <summary>Hides the object: its behaviours and those under it stop, and their routines end.</summary>
    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (shownSelf == shown || IsDestroyed)
        {
            return;
        }

        var wasActive = Shown;
        shownSelf = shown;
        Stage.Lifecycle.ActivityChanged(this, wasActive);
    }

    // ---- behaviours ---------------------------------------------------------------------

    /// <summary>Adds a behaviour; its created hook runs inside this call if the object is shown.</summary>
    public T Add<T>()
        where T : Behaviour, new() => (T)Add(new T());

    public Behaviour Add(Type type)
    {
        if (!typeof(Behaviour).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"'{type.Name}' is not a behaviour.", nameof(type));
        }

        return Add((Behaviour)Activator.CreateInstance(type)!);
    }

    internal Behaviour Add(Behaviour behaviour)
    {
        AttachRaw(behaviour);
        Stage.Lifecycle.Attached(behaviour);
        return behaviour;
    }

    internal void AttachRaw(Behaviour behaviour)
    {
        behaviour.Owner = this;
        behaviours.Add(behaviour);
        Stage.Register(behaviour);
    }

    internal void DetachRaw(Behaviour behaviour) => behaviours.Remove(behaviour);

    /// <summary>The first behaviour of this type on the object, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var b in behaviours)
        {
            if (b is T t && !b.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? found)
        where T : class => (found = Get<T>()) is not null;

    public IEnumerable<T> GetAll<T>()
        where T : class
    {
        foreach (var b in behaviours.ToArray())
        {
            if (b is T t && !b.IsDestroyed)
            {
                yield return t;
            }
        }
    }

    /// <summary>The first behaviour of this type here or below, in tree order; hidden ones only when asked.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        foreach (var o in SelfAndDescendants())
        {
            if (!includeHidden && !o.Shown)
            {
                continue;
            }

            if (o.Get<T>() is { } t)
            {
                return t;
            }
        }

        return null;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        foreach (var o in SelfAndDescendants())
        {
            if (!includeHidden && !o.Shown)
            {
                continue;
            }

            foreach (var t in o.GetAll<T>())
            {
                yield return t;
            }
        }
    }

    /// <summary>The first behaviour of this type here or above.</summary>
    public T? GetInParents<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.Get<T>() is { } t)
            {
                return t;
            }
        }

        return null;
    }

    // ---- destruction --------------------------------------------------------------------

    /// <summary>Destroys the object and everything under it at the end of this step, or after a delay. Twice is harmless.</summary>
    public void Destroy(float delay = 0f) => Stage.Destroy(this, delay);
}

/// <summary>Helpers that treat a destroyed object or behaviour as unset.</summary>
public static class SceneObjectExtensions
{
    /// <summary>True when the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>True when the reference is set and neither the behaviour nor its object has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? b) => b is not null && !b.IsDestroyed;
}

/// <summary>Angle arithmetic in degrees.</summary>
public static class Angles
{
    /// <summary>Brings an angle into 0 (included) to 360 (excluded), leaving angles already there exactly as they are.</summary>
    public static float Normalise(float degrees)
    {
        if (degrees is >= 0f and < 360f)
        {
            return degrees;
        }

        var r = degrees % 360f;
        if (r < 0f)
        {
            r += 360f;
        }

        return r >= 360f ? 0f : r;
    }

    /// <summary>The signed shortest turn from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to)
    {
        var d = Normalise(to - from);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>Turns from one angle toward another the shortest way by at most <paramref name="maxStep"/>, landing exactly.</summary>
    public static float MoveToward(float from, float to, float maxStep)
    {
        var d = Delta(from, to);
        return MathF.Abs(d) <= maxStep ? Normalise(to) : Normalise(from + (MathF.Sign(d) * maxStep));
    }

    /// <summary>Blends two angles the shortest way; the factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => Normalise(from + (Delta(from, to) * Math.Clamp(t, 0f, 1f)));
}
