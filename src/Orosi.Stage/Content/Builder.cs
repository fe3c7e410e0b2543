using System.Numerics;

namespace Orosi.Stage;

/// <summary>Makes objects from a compiled unit: the whole tree first, then fields (references can see every object), hooks held back.</summary>
internal static class Builder
{
    public static IReadOnlyList<SceneObject> Build(Stage stage, ContentLibrary library, Unit unit, SceneObject? parent)
    {
        var build = new Build(library);
        var roots = new List<SceneObject>(unit.Roots.Count);
        foreach (var root in unit.Roots)
        {
            roots.Add(Construct(stage, build, root, parent));
        }

        foreach (var (authored, behaviour) in build.Behaviours)
        {
            foreach (var field in authored.FieldList)
            {
                field.Member.Set(behaviour, field.Value.Make(build));
            }
        }

        return roots;
    }

    private static SceneObject Construct(Stage stage, Build build, AuthoredObject a, SceneObject? parent)
    {
        var o = stage.Construct(a.Name, parent);
        build.Objects[a] = o;
        if (!a.Active)
        {
            o.SetActive(false);
        }

        o.Tag = a.Tag ?? "";
        o.Layer = a.Layer ?? "";
        if (a.Scale is { } scale)
        {
            o.LocalScale = scale;
        }

        if (a.Rotation is { } rotation)
        {
            o.LocalRotation = rotation;
        }

        if (a.Position is { } position)
        {
            o.LocalPosition = position;
        }
        else if (a.Art is { } art && build.Library.Art(art)?.PlacedCentre is { } centre)
        {
            // The drawing's own placement: pixels from the top left of the frame to world units.
            o.Position = new Vector3((centre.X - (Screen.Width / 2f)) / Screen.PixelsPerUnit, ((Screen.Height / 2f) - centre.Y) / Screen.PixelsPerUnit, 0f);
        }

        foreach (var c in a.ComponentList)
        {
            var behaviour = (Behaviour)Activator.CreateInstance(c.Type)!;
            o.AttachRaw(behaviour);
            build.Behaviours[c] = behaviour;
        }

        foreach (var child in a.ChildList)
        {
            Construct(stage, build, child, o);
        }

        return o;
    }
}
