/*
 * Duplicates a scene object with its children and behaviours in two passes. CopyTree first builds
 * the new objects and records each source beside its copy in one map. Remap then goes over the
 * copied behaviours' fields and uses that map to turn references into the source tree towards the
 * copy. MapValue also duplicates the arrays, lists and serialisable objects it meets there, so
 * that the copy can change them without changing the source.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orosi.Stage;

/// <summary>Copies live object trees: behaviours with their current values, references inside the tree remapped.</summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static SceneObject Copy(Stage stage, SceneObject source, SceneObject? parent)
    {
        // Keyed by identity, because Behaviour's own equality treats two destroyed behaviours as
        // equal.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(stage, source, parent, map, isRoot: true);
        // Must wait until the whole tree is in the map: a behaviour may refer to a sibling or
        // child that is copied after it.
        foreach (var (from, to) in map)
        {
            if (from is Behaviour)
            {
                Remap(to, map);
            }
        }

        return copy;
    }

    private static SceneObject CopyTree(Stage stage, SceneObject source, SceneObject? parent, Dictionary<object, object> map, bool isRoot)
    {
        var o = stage.Construct(isRoot ? source.Name + "(Clone)" : source.Name, parent);
        map[source] = o;
        o.Tag = source.Tag;
        o.Layer = source.Layer;
        o.LocalPosition = source.LocalPosition;
        o.LocalEuler = source.LocalEuler;
        o.LocalScale = source.LocalScale;
        if (!source.ShownSelf)
        {
            SetShownRaw(o, false);
        }

        foreach (var b in source.Behaviours)
        {
            // A destroyed behaviour gets no entry in the map, so a field that refers to it keeps
            // its old target.
            if (b.IsDestroyed)
            {
                continue;
            }

            // The shallow clone brings along the source's progress through its hooks and its list
            // of delayed calls. Both are reset below, so the copy starts its own life and shares
            // no pending calls.
            var c = (Behaviour)MemberwiseClone(b);
            c.WasCreated = false;
            c.WasShown = false;
            c.FirstFrameDone = false;
            c.FirstFramePending = false;
            c.Delayed = null;
            c.IsDestroyed = false;
            o.AttachRaw(c);
            map[b] = c;
        }

        foreach (var child in source.Children)
        {
            if (!child.IsDestroyed)
            {
                CopyTree(stage, child, o, map, isRoot: false);
            }
        }

        return o;
    }

    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static object MemberwiseClone(object o) => MemberwiseCloneMethod.Invoke(o, null)!;

    /// <summary>
    /// Finds the field by name, so renaming shownSelf in SceneObject would fail here only at run
    /// time.
    /// </summary>
    private static void SetShownRaw(SceneObject o, bool shown)
    {
        // A copy under construction has no hooks to run yet; its switch is simply copied.
        typeof(SceneObject).GetField("shownSelf", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(o, shown);
    }

    private static void Remap(object target, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(target.GetType()))
        {
            var value = f.GetValue(target);
            var mapped = MapValue(value, f.FieldType, map, 0);
            if (!ReferenceEquals(mapped, value))
            {
                f.SetValue(target, mapped);
            }
        }
    }

    private static object? MapValue(object? value, Type declared, Dictionary<object, object> map, int depth)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Behaviour:
                // Something outside the copied tree has no entry, and the copy goes on pointing at
                // it.
                return map.TryGetValue(value, out var m) ? m : value;
            case string or Sprite or SoundClip or Material or Delegate:
                return value;
        }

        // Ends the descent on deep or circular data. A field's value is depth 0 and the items of a
        // list in it are depth 1, so a container at depth 8 is still copied and one at depth 9
        // stays shared.
        if (depth > 8)
        {
            return value;
        }

        var type = value.GetType();
        if (type.IsArray && value is Array array)
        {
            var copy = (Array)array.Clone();
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(MapValue(copy.GetValue(i), type.GetElementType()!, map, depth + 1), i);
            }

            return copy;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && value is IList list)
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            foreach (var item in list)
            {
                copy.Add(MapValue(item, type.GetGenericArguments()[0], map, depth + 1));
            }

            return copy;
        }

        if (!type.IsValueType && type.IsDefined(typeof(SerializableAttribute), false) && type.Namespace?.StartsWith("Orosi", StringComparison.Ordinal) == true)
        {
            var copy = MemberwiseClone(value);
            foreach (var f in FieldsOf(type))
            {
                f.SetValue(copy, MapValue(f.GetValue(copy), f.FieldType, map, depth + 1));
            }

            return copy;
        }

        // Numbers, structs, dictionaries and other classes are passed on without a look inside.
        return value;
    }

    private static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, static t =>
        {
            var all = new List<FieldInfo>();
            // Goes up class by class because reflection does not return a base class's private
            // fields. Stopping at Behaviour leaves its own state, such as Owner, out of the
            // remapping.
            for (var x = t; x is not null && x != typeof(Behaviour) && x != typeof(object); x = x.BaseType)
            {
                all.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            }

            return all.ToArray();
        });
}
