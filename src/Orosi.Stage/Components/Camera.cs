using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// Looks at the world and draws the objects of its layers, in tree order, after cameras of lower depth.
/// Orthographic by default (10 units high); a perspective camera lets flat panels at different depths
/// move past each other. Filters on the camera's object run over what it draws.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>The layers this camera draws; objects name theirs (default "Default").</summary>
    public List<string> Layers { get; set; } = ["Default"];

    public bool Perspective { get; set; }

    /// <summary>Vertical field of view of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units, for an orthographic camera.</summary>
    public float Size { get; set; } = Screen.HalfHeight;

    /// <summary>The part of the screen drawn into, 0..1 from the lower left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The colour the camera clears to, or clear to draw over cameras below.</summary>
    public Color Background { get; set; } = Color.Clear;

    public bool Draws(SceneObject o) => Layers.Contains("*") || Layers.Contains(o.EffectiveLayer);

    private float PixelsPerUnitAtPlane => Screen.Height * Viewport.Height / (2f * Size);

    private float Focal => Screen.Height * Viewport.Height / 2f / MathF.Tan(FieldOfView * MathF.PI / 360f);

    private Vector2 ViewCentre => new(Screen.Width * (Viewport.X + (Viewport.Width / 2f)), Screen.Height * (Viewport.Y + (Viewport.Height / 2f)));

    /// <summary>How much a world length at this depth is scaled on screen, in pixels a unit.</summary>
    public float ScaleAt(float worldZ)
    {
        if (!Perspective)
        {
            return PixelsPerUnitAtPlane;
        }

        var d = worldZ - Owner.Position.Z;
        return d <= 1e-4f ? 0f : Focal / d;
    }

    /// <summary>A world point to the logical screen (pixels, y up).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Owner.Position;
        var s = ScaleAt(world.Z);
        return ViewCentre + (new Vector2(world.X - c.X, world.Y - c.Y) * s);
    }

    /// <summary>A screen point to the world, on the plane at depth <paramref name="worldZ"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float worldZ = 0f)
    {
        var c = Owner.Position;
        var s = ScaleAt(worldZ);
        if (s == 0f)
        {
            return new Vector3(float.NaN, float.NaN, worldZ);
        }

        var w = ((screen - ViewCentre) / s) + new Vector2(c.X, c.Y);
        return new Vector3(w, worldZ);
    }

    /// <summary>A viewport point (0..1 from the lower left) to the world.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport, float worldZ = 0f) =>
        ScreenToWorld(new Vector2((Viewport.X + (viewport.X * Viewport.Width)) * Screen.Width, (Viewport.Y + (viewport.Y * Viewport.Height)) * Screen.Height), worldZ);

    /// <summary>Whether a screen point falls in this camera's viewport.</summary>
    public bool Covers(Vector2 screen) =>
        new Rect(Viewport.X * Screen.Width, Viewport.Y * Screen.Height, Viewport.Width * Screen.Width, Viewport.Height * Screen.Height).Contains(screen);

    /// <summary>The live cameras in drawing order, or one standing camera at the origin if a scene has none.</summary>
    public static IReadOnlyList<Camera> InOrder(Stage stage)
    {
        var found = new List<Camera>();
        InOrder(stage, found);
        return found;
    }

    /// <summary>Fills a list with the cameras in drawing order without allocating, for the renderer's every frame.</summary>
    public static void InOrder(Stage stage, List<Camera> into)
    {
        into.Clear();
        var roots = stage.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Gather(roots[i], into);
        }

        if (into.Count == 0)
        {
            into.Add(stage.System<StandingCamera>().Get(stage));
            return;
        }

        // A stable insertion sort: cameras of equal depth keep tree order.
        for (var i = 1; i < into.Count; i++)
        {
            var c = into[i];
            var j = i - 1;
            while (j >= 0 && into[j].Depth > c.Depth)
            {
                into[j + 1] = into[j];
                j--;
            }

            into[j + 1] = c;
        }
    }

    private static void Gather(SceneObject o, List<Camera> into)
    {
        if (!o.ShownSelf || o.IsDestroyed)
        {
            return;
        }

        var behaviours = o.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Camera { Enabled: true, IsDestroyed: false } c)
            {
                into.Add(c);
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Gather(children[i], into);
        }
    }

    /// <summary>The topmost live camera that draws the object, or the topmost of all when none does.</summary>
    public static Camera Drawing(Stage stage, SceneObject o)
    {
        // Asked by behaviours every step, so the cameras are gathered in the stage's kept list.
        var cams = stage.System<GatheredCameras>().List;
        InOrder(stage, cams);
        var drawing = Drawing(cams, o);
        cams.Clear();
        return drawing;
    }

    /// <summary>The camera that draws <paramref name="o"/> among cameras already gathered by <see cref="InOrder(Stage, List{Camera})"/>, for a caller that asks of many objects at once.</summary>
    public static Camera Drawing(List<Camera> inOrder, SceneObject o)
    {
        for (var i = inOrder.Count - 1; i >= 0; i--)
        {
            if (inOrder[i].Draws(o))
            {
                return inOrder[i];
            }
        }

        return inOrder[^1];
    }

    /// <summary>The camera named "Main Camera", else the first live one.</summary>
    public static Camera Main(Stage stage)
    {
        if (stage.Find("Main Camera")?.Get<Camera>() is { } main)
        {
            return main;
        }

        // Rooms whose camera has another name ask for it every frame: the cameras are gathered in the stage's kept list.
        var cameras = stage.System<GatheredCameras>().List;
        InOrder(stage, cameras);
        var first = cameras[0];
        cameras.Clear();
        return first;
    }
}

/// <summary>A stage's kept list for gathering its cameras in.</summary>
internal sealed class GatheredCameras : IStageSystem
{
    public List<Camera> List { get; } = [];
}

/// <summary>The camera used when a scene has none: at the origin, drawing every layer.</summary>
internal sealed class StandingCamera : IStageSystem
{
    private Camera? camera;

    public Camera Get(Stage stage)
    {
        if (camera.Exists())
        {
            return camera;
        }

        var o = stage.Construct("(standing camera)", null);
        o.SetShown(false);
        stage.RemoveRoot(o);
        camera = new Camera { Layers = [] };
        o.AttachRaw(camera);
        camera.Layers = ["*"];
        return camera;
    }
}
