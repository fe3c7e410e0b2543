using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// A polyline through world points, whatever its object's placement, with round ends. The points may be
/// changed every step (<c>line.Points[1] = p</c>) at no cost beyond the write.
/// </summary>
public sealed class Line : Behaviour, ICustomDrawn
{
    private SKPoint[] canvasPoints = [];
    private SKPaint? paint;

    /// <summary>The points in world units; two or more draw.</summary>
    public List<Vector2> Points { get; set; } = [Vector2.Zero, Vector2.UnitX];

    /// <summary>Width in world units.</summary>
    public float Width { get; set; } = 0.06f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Makes it a line between two points.</summary>
    public void SetPoints(Vector2 from, Vector2 to)
    {
        if (Points.Count != 2)
        {
            Points.Clear();
            Points.Add(from);
            Points.Add(to);
            return;
        }

        Points[0] = from;
        Points[1] = to;
    }

    protected internal override void OnDestroyed()
    {
        paint?.Dispose();
    }

    void ICustomDrawn.Draw(SKCanvas canvas, in DrawContext context)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var m = context.WorldToCanvas;
        if (canvasPoints.Length != Points.Count)
        {
            canvasPoints = new SKPoint[Points.Count];
        }

        for (var i = 0; i < Points.Count; i++)
        {
            var p = Vector2.Transform(Points[i], m);
            canvasPoints[i] = new SKPoint(p.X, p.Y);
        }

        paint ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = Width * new Vector2(m.M11, m.M12).Length();
        paint.Color = Paints.Sk(Color, context.Alpha);
        canvas.DrawPoints(SKPointMode.Polygon, canvasPoints, paint);
    }
}
