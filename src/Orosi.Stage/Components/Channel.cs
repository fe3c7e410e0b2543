/*
 * Lets an animation drive a property of a scene object or behaviour through up to four floats,
 * whatever the property's type. Channel.Resolve turns an address into a channel bound to one
 * target, or null when nothing answers. Position, scale and rotation have their own channels;
 * other addresses go through Member, which finds a behaviour by type name and builds a
 * MemberChannel around typed accessors. Clips keeps the resolved channels, reads their starting
 * values when a fade begins, then for each frame blends if needed and writes. Callers pass
 * four-element spans, since Read fills as many slots as the value has.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orosi.Stage;

/// <summary>One animatable value of an object, read and written as up to four numbers without boxing.</summary>
internal abstract class Channel
{
    /// <summary>
    /// Keyed by the behaviour's runtime type and property name, so reflection is not repeated for
    /// each object. A null entry records that the property cannot be animated, which saves looking
    /// it up again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Func<Behaviour, Channel>?> Members = new();

    /// <summary>Reads the value into four numbers.</summary>
    public abstract void Read(Span<float> into);

    /// <summary>Writes the first <paramref name="width"/> numbers; the rest of the value stays.</summary>
    public abstract void Write(ReadOnlySpan<float> value, int width);

    /// <summary>Blends <paramref name="from"/> toward <paramref name="to"/> in place.</summary>
    public virtual void Blend(ReadOnlySpan<float> from, Span<float> to, float t)
    {
        // The result replaces the target pose in the same span: from 2 toward 10 at t 0.25 leaves
        // 4. The source span must be at least as long as the target.
        for (var i = 0; i < to.Length; i++)
        {
            to[i] = from[i] + ((to[i] - from[i]) * t);
        }
    }

    /// <summary>The channel an address names under an object, or none.</summary>
    public static Channel? Resolve(SceneObject root, string address)
    {
        // "Panel/Group.Alpha" splits into prefix "Panel" and leaf "Group.Alpha". Without a slash
        // the prefix is empty and the root itself is the target.
        var slash = address.LastIndexOf('/');
        var prefix = slash < 0 ? "" : address[..slash];
        var leaf = address[(slash + 1)..];
        var target = prefix.Length == 0 ? root : root.FindChild(prefix);
        switch (leaf)
        {
            // The null guards let an address whose prefix is no child fall through to the
            // "Type/Property" reading below, instead of building a channel on nothing.
            case "position" when target is not null:
                return new PositionChannel(target);
            case "scale" when target is not null:
                return new ScaleChannel(target);
            case "rotation" when target is not null:
                return new RotationChannel(target);
            case "alpha":
                return Member(target, "Picture", "Alpha");
            case "color":
                return Member(target, "Picture", "Color");
            case "reveal":
                return Member(target, "Label", "Revealed");
        }

        // A dot at index 0 would leave an empty type name, so it does not count as
        // "Type.Property".
        var dot = leaf.IndexOf('.');
        if (dot > 0)
        {
            return Member(target, leaf[..dot], leaf[(dot + 1)..]);
        }

        if (slash < 0)
        {
            return null;
        }

        // "Type/Property": the segment before the property names a behaviour rather than a child.
        var typeSlash = prefix.LastIndexOf('/');
        // For "Panel/Blur/Amount" the owner is the child "Panel", the type "Blur" and the property
        // "Amount"; for "Blur/Amount" the owner is the root.
        var owner = typeSlash < 0 ? root : root.FindChild(prefix[..typeSlash]);
        return Member(owner, prefix[(typeSlash + 1)..], leaf);
    }

    private static Channel? Member(SceneObject? o, string typeName, string property)
    {
        if (o is null)
        {
            return null;
        }

        foreach (var b in o.Behaviours)
        {
            // Walking up the base types lets an address name a base class of the behaviour. The
            // first behaviour that matches decides the result, even when its property turns out
            // unusable and the answer is null.
            for (var t = b.GetType(); t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                if (t.Name == typeName)
                {
                    // The key holds the runtime type rather than the matched base type, so the
                    // cached maker's cast to TOwner fits every behaviour that reaches it.
                    return Members.GetOrAdd((b.GetType(), property), static key => Maker(key.Item1, key.Item2))?.Invoke(b);
                }
            }
        }

        return null;
    }

    private static Func<Behaviour, Channel>? Maker(Type type, string name)
    {
        var p = type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);
        // These six types are the ones MemberChannel can pack and unpack; a type added here also
        // needs a branch in both its Read and its Write, or it would animate as its default value.
        if (p is not { CanRead: true, CanWrite: true } || p.SetMethod is not { IsPublic: true }
            || !(p.PropertyType == typeof(float) || p.PropertyType == typeof(int) || p.PropertyType == typeof(bool)
                || p.PropertyType == typeof(Vector2) || p.PropertyType == typeof(Vector3) || p.PropertyType == typeof(Color)))
        {
            return null;
        }

        // The owner and value types are known only at run time, so the generic method is closed by
        // reflection once and returns an ordinary delegate.
        var make = typeof(Channel).GetMethod(nameof(MakeMember), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type, p.PropertyType);
        return (Func<Behaviour, Channel>)make.Invoke(null, [p])!;
    }

    private static Func<Behaviour, Channel> MakeMember<TOwner, TValue>(PropertyInfo p)
        where TOwner : Behaviour
    {
        // Typed delegates take the owner as their first argument, so one pair serves all instances
        // and later reads and writes avoid both reflection and boxing.
        var get = p.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        var set = p.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
        return b => new MemberChannel<TOwner, TValue>((TOwner)b, get, set);
    }
}

/// <summary>A behaviour's property, packed into numbers by its type.</summary>
internal sealed class MemberChannel<TOwner, TValue>(TOwner target, Func<TOwner, TValue> get, Action<TOwner, TValue> set) : Channel
    where TOwner : Behaviour
{
    public override void Read(Span<float> into)
    {
        // Each typeof test proves that TValue is exactly the type reinterpreted, which is what
        // makes Unsafe.As valid here.
        var v = get(target);
        if (typeof(TValue) == typeof(float))
        {
            into[0] = Unsafe.As<TValue, float>(ref v);
        }
        else if (typeof(TValue) == typeof(int))
        {
            into[0] = Unsafe.As<TValue, int>(ref v);
        }
        else if (typeof(TValue) == typeof(bool))
        {
            into[0] = Unsafe.As<TValue, bool>(ref v) ? 1f : 0f;
        }
        else if (typeof(TValue) == typeof(Vector2))
        {
            Unsafe.As<TValue, Vector2>(ref v).CopyTo(into);
        }
        else if (typeof(TValue) == typeof(Vector3))
        {
            Unsafe.As<TValue, Vector3>(ref v).CopyTo(into);
        }
        else if (typeof(TValue) == typeof(Color))
        {
            var c = Unsafe.As<TValue, Color>(ref v);
            new Vector4(c.R, c.G, c.B, c.A).CopyTo(into);
        }
    }

    public override void Write(ReadOnlySpan<float> value, int width)
    {
        // Starting from the current value preserves the components past the width: three numbers
        // written to a Color keep its alpha.
        Span<float> all = stackalloc float[4];
        Read(all);
        value[..Math.Min(width, 4)].CopyTo(all);
        TValue v = default!;
        if (typeof(TValue) == typeof(float))
        {
            Unsafe.As<TValue, float>(ref v) = all[0];
        }
        else if (typeof(TValue) == typeof(int))
        {
            // Rounding rather than truncating lets 2.9 become 3; exact halves go to the even
            // neighbour, so 2.5 becomes 2.
            Unsafe.As<TValue, int>(ref v) = (int)MathF.Round(all[0]);
        }
        else if (typeof(TValue) == typeof(bool))
        {
            // A blended switch flips at the halfway point, as Read gives 1 for true and 0 for
            // false.
            Unsafe.As<TValue, bool>(ref v) = all[0] >= 0.5f;
        }
        else if (typeof(TValue) == typeof(Vector2))
        {
            Unsafe.As<TValue, Vector2>(ref v) = new Vector2(all[0], all[1]);
        }
        else if (typeof(TValue) == typeof(Vector3))
        {
            Unsafe.As<TValue, Vector3>(ref v) = new Vector3(all[0], all[1], all[2]);
        }
        else if (typeof(TValue) == typeof(Color))
        {
            Unsafe.As<TValue, Color>(ref v) = new Color(all[0], all[1], all[2], all[3]);
        }

        set(target, v);
    }
}

/// <summary>The local position; two numbers leave z alone.</summary>
internal sealed class PositionChannel(SceneObject o) : Channel
{
    public override void Read(Span<float> into) => o.LocalPosition.CopyTo(into);

    public override void Write(ReadOnlySpan<float> value, int width)
    {
        var p = o.LocalPosition;
        o.LocalPosition = new Vector3(value[0], width > 1 ? value[1] : p.Y, width > 2 ? value[2] : p.Z);
    }
}

/// <summary>The local scale; one number scales x and y alike, two leave z alone.</summary>
internal sealed class ScaleChannel(SceneObject o) : Channel
{
    public override void Read(Span<float> into) => o.LocalScale.CopyTo(into);

    public override void Write(ReadOnlySpan<float> value, int width)
    {
        var s = o.LocalScale;
        // With width 1, writing 2 over (1, 1, 5) gives (2, 2, 5), unlike a position, where one
        // number moves x only.
        o.LocalScale = width == 1 ? new Vector3(value[0], value[0], s.Z) : new Vector3(value[0], value[1], width > 2 ? value[2] : s.Z);
    }
}

/// <summary>The local turn about z in degrees; blends go the shortest way.</summary>
internal sealed class RotationChannel(SceneObject o) : Channel
{
    public override void Read(Span<float> into) => into[0] = o.LocalRotation;

    public override void Write(ReadOnlySpan<float> value, int width) => o.LocalRotation = value[0];

    /// <summary>
    /// The plain blend would take 350 to 10 degrees through 180. Only slot 0 carries the angle, so
    /// the others are left alone.
    /// </summary>
    public override void Blend(ReadOnlySpan<float> from, Span<float> to, float t) => to[0] = Angles.Lerp(from[0], to[0], t);
}
