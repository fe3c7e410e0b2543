using System.Numerics;

namespace Orosi.Stage;

/// <summary>Makes objects from a compiled unit: the whole tree first, then fields (references can see every object), hooks held back.</summary>
internal static class Builder
{
    /// <summary>Builds the unit's objects; a field whose setter refuses its value fails the build with its file and line.</summary>
    public static IReadOnlyList<SceneObject> Build(Stage stage, ContentLibrary library, Unit unit, SceneObject? parent)
    {
        var problems = new List<ContentProblem>();
        var roots = Build(stage, new Build(library, dry: false), unit, parent, problems);
        if (problems.Count == 0)
        {
            return roots;
        }

        // Nothing half-made stays behind; its hooks never ran, so none run now.
        foreach (var root in roots)
        {
            stage.Lifecycle.DestroyNow(root);
        }

        throw new ContentException(problems);
    }

    /// <summary>Builds the unit on a stage of its own without pictures or sounds, to find what only building shows.</summary>
    public static void Try(ContentLibrary library, Unit unit, List<ContentProblem> problems) =>
        Build(new Stage(), new Build(library, dry: true), unit, null, problems);

    private static List<SceneObject> Build(Stage stage, Build build, Unit unit, SceneObject? parent, List<ContentProblem> problems)
    {
        var roots = new List<SceneObject>(unit.Roots.Count);
        foreach (var root in unit.Roots)
        {
            roots.Add(Construct(stage, build, root, parent));
        }

        foreach (var (authored, behaviour) in build.Behaviours)
        {
            foreach (var field in authored.FieldList)
            {
                try
                {
                    field.Member.Set(behaviour, field.Value.Make(build));
                }
                catch (System.Reflection.TargetInvocationException e) when (e.InnerException is { } why)
                {
                    problems.Add(new(field.File, field.Line, $"{authored.Type.Name}.{field.Name} refuses this value: {why.Message}"));
                }
            }
        }

        return roots;
    }

    private static SceneObject Construct(Stage stage, Build build, AuthoredObject a, SceneObject? parent)
    {
        var o = stage.Construct(a.Name, parent);
        build.Objects[a] = o;
        if (!a.Shown)
        {
            o.SetShown(false);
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
        else if (a.Art is { } art && !build.Dry && build.Library.Art(art)?.PlacedCentre is { } centre)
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
