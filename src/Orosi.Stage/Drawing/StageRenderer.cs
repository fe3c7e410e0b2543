using System.Numerics;
using Orosi.Stage.Drawing;
using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>Draws a stage's frame, letterboxed and sharp at the device's resolution; keep one per window.</summary>
/// <remarks>
/// Cameras draw from the lowest depth up, each the shown objects of its layers in tree order, through its filters.
/// Everything is drawn under one matrix to device pixels. Paints, layouts and layers are kept from frame to frame,
/// so a steady frame allocates nothing.
/// </remarks>
public sealed class StageRenderer : IDisposable
{
    private readonly SpriteDrawer sprites = new();
    private readonly LabelDrawer labels;
    private readonly DrawCache<Camera, CameraLayer> layers = new();
    private readonly SKPaint background = new();
    private readonly List<Camera> cameras = [];
    private readonly List<CameraFilter> filters = [];
    private readonly HashSet<Behaviour> failedToDraw = new(ReferenceEqualityComparer.Instance);
    private SKCanvas canvas = null!;
    private Camera camera = null!;
    private float time;

    /// <summary>Labels are set in <paramref name="font"/>, and bold ones in <paramref name="bold"/> when given.</summary>
    public StageRenderer(Font font, Font? bold = null) => labels = new LabelDrawer(font, bold);

    /// <summary>Draws one frame onto a canvas of <paramref name="pixelSize"/> device pixels.</summary>
    public void Draw(Stage stage, SKCanvas canvas, SKSizeI pixelSize)
    {
        this.canvas = canvas;
        time = (float)stage.Time.Now;
        var box = new Letterbox(pixelSize);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(box.Bounds);
        Camera.InOrder(stage, cameras);
        for (var i = 0; i < cameras.Count; i++)
        {
            DrawCamera(stage, cameras[i], box);
        }

        canvas.Restore();
        sprites.EndFrame();
        labels.EndFrame();
        layers.EndFrame();
        this.canvas = null!;
        camera = null!;
    }

    /// <summary>Draws what one camera sees, alone, onto a canvas of <paramref name="pixelSize"/> device pixels.</summary>
    public void DrawCamera(Stage stage, Camera only, SKCanvas canvas, SKSizeI pixelSize)
    {
        this.canvas = canvas;
        time = (float)stage.Time.Now;
        var box = new Letterbox(pixelSize);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(box.Bounds);
        DrawCamera(stage, only, box);
        canvas.Restore();
        this.canvas = null!;
        camera = null!;
    }

    /// <summary>
    /// Measures every shown label as drawing would, without drawing, so that labels take taps in a game
    /// run without a window. Drawing measures them anyway.
    /// </summary>
    public void Measure(Stage stage)
    {
        var roots = stage.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            MeasureUnder(roots[i]);
        }

        labels.EndFrame();
    }

    public void Dispose()
    {
        sprites.Dispose();
        labels.Dispose();
        layers.Dispose();
        background.Dispose();
    }

    private void DrawCamera(Stage stage, Camera cam, Letterbox box)
    {
        camera = cam;
        var v = cam.Viewport;
        var view = SKRect.Create(v.X * Screen.Width, Screen.Height - ((v.Y + v.Height) * Screen.Height), v.Width * Screen.Width, v.Height * Screen.Height);
        GatherFilters(cam);

        var screen = canvas;
        var drawing = box.DrawingMatrix;
        CameraLayer? layer = null;
        var cleared = false;
        if (filters.Count > 0)
        {
            layer = layers.Get(cam);
            if (layer is null)
            {
                layer = new CameraLayer();
                layers.Set(cam, layer);
            }

            var pixels = new SKSizeI((int)MathF.Ceiling(Screen.Width * box.Scale), (int)MathF.Ceiling(Screen.Height * box.Scale));
            // An opaque background over the whole view is the layer's clear colour, so it is not filled again.
            var clear = cam.Background.A >= 1f && view == SKRect.Create(Screen.Width, Screen.Height) ? ToSk(cam.Background, 1f) : SKColors.Transparent;
            canvas = layer.Begin(screen, pixels, clear);
            cleared = clear.Alpha == 255;
            drawing = SKMatrix.CreateScale(box.Scale, box.Scale);
        }

        canvas.Save();
        canvas.Concat(in drawing);
        canvas.ClipRect(view);
        if (cam.Background.A > 0f && !cleared)
        {
            background.Color = ToSk(cam.Background, cam.Background.A);
            canvas.DrawRect(view, background);
        }

        var roots = stage.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], 1f);
        }

        canvas.Restore();

        if (layer is not null)
        {
            // The layer goes onto whole device pixels, so a filtered view is not resampled half a pixel over.
            canvas = screen;
            canvas.Save();
            canvas.Translate(MathF.Round(box.Offset.X), MathF.Round(box.Offset.Y));
            canvas.ClipRect(new SKRect(view.Left * box.Scale, view.Top * box.Scale, view.Right * box.Scale, view.Bottom * box.Scale));
            layer.End(canvas, filters, time);
            canvas.Restore();
        }
    }

    private void GatherFilters(Camera cam)
    {
        filters.Clear();
        var behaviours = cam.Owner.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is ICameraFilterSource source and Behaviour { Enabled: true, IsDestroyed: false }
                && source.Filter is { IsNeutral: false } filter)
            {
                filters.Add(filter);
            }
        }
    }

    // Tree order is drawing order; a hidden object hides everything under it. Groups' fades multiply down the tree.
    private void Walk(SceneObject o, float parentAlpha)
    {
        if (!o.ShownSelf || o.IsDestroyed)
        {
            return;
        }

        var alpha = GroupAlpha(o, parentAlpha);
        if (camera.Draws(o))
        {
            DrawOwn(o, alpha);
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], alpha);
        }
    }

    private void MeasureUnder(SceneObject o)
    {
        if (!o.ShownSelf || o.IsDestroyed)
        {
            return;
        }

        var behaviours = o.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Label { Enabled: true, IsDestroyed: false } label)
            {
                labels.Measure(label);
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MeasureUnder(children[i]);
        }
    }

    private static float GroupAlpha(SceneObject o, float parentAlpha)
    {
        var own = 1f;
        var behaviours = o.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Group { Enabled: true, IsDestroyed: false } g)
            {
                own *= g.Alpha;
                if (g.IgnoresGroupsAbove)
                {
                    return own;
                }
            }
        }

        return own * parentAlpha;
    }

    private void DrawOwn(SceneObject o, float alpha)
    {
        var behaviours = o.Behaviours;
        var placed = false;
        var worldToCanvas = default(Matrix3x2);
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (!b.Enabled || b.IsDestroyed || b is not (Picture or Label or ICustomDrawn))
            {
                continue;
            }

            if (!placed)
            {
                placed = true;
                if (!WorldToCanvas(o, out worldToCanvas))
                {
                    return;
                }
            }

            if (b is ICustomDrawn custom)
            {
                DrawCustom(b, custom, new DrawContext(worldToCanvas, alpha, time));
                continue;
            }

            var local = ToSk(o.LocalToWorld * worldToCanvas);
            canvas.Save();
            canvas.Concat(in local);
            if (b is Picture picture)
            {
                sprites.Draw(canvas, picture, alpha, time);
            }
            else if (b is Label label)
            {
                labels.Draw(canvas, label, alpha);
            }

            canvas.Restore();
        }
    }

    // A behaviour that fails to draw itself is reported once and skipped; the rest of the frame goes on.
    private void DrawCustom(Behaviour b, ICustomDrawn custom, in DrawContext context)
    {
        var saved = canvas.Save();
        try
        {
            custom.Draw(canvas, context);
        }
        catch (Exception e)
        {
            if (failedToDraw.Add(b))
            {
                b.Stage.Report(b, "drawing", e);
            }
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// World units (y up) to logical pixels (y down) through the camera, at the object's depth: a perspective
    /// camera scales a flat panel about the view centre by its distance. False when it is behind the camera.
    /// </summary>
    private bool WorldToCanvas(SceneObject o, out Matrix3x2 m)
    {
        var z = o.Position.Z;
        var s = camera.ScaleAt(z);
        var origin = camera.WorldToScreen(new Vector3(0f, 0f, z));
        m = new Matrix3x2(s, 0f, 0f, -s, origin.X, Screen.Height - origin.Y);
        return s > 0f;
    }

    private static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKColor ToSk(Color c, float alpha) =>
        (SKColor)new SKColorF(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(alpha, 0f, 1f));
}
