using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Where the 1280×720 logical screen sits in a window of any pixel size: scaled to fit whole,
/// centred, with bars on the two sides that are left over.
/// Window points are device pixels from the top left, y down; logical points are from the lower left, y up.
/// </summary>
public readonly record struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        Scale = Math.Min(window.Width / (float)Screen.Width, window.Height / (float)Screen.Height);
        Offset = new Vector2((window.Width - (Screen.Width * Scale)) / 2f, (window.Height - (Screen.Height * Scale)) / 2f);
    }

    /// <summary>Device pixels per logical pixel.</summary>
    public float Scale { get; }

    /// <summary>The top left corner of the logical screen, in window pixels.</summary>
    public Vector2 Offset { get; }

    /// <summary>The logical screen's rectangle in window pixels; outside it are the bars.</summary>
    public SKRect Bounds => SKRect.Create(Offset.X, Offset.Y, Screen.Width * Scale, Screen.Height * Scale);

    /// <summary>Maps logical pixels measured from the top left, y down (as a drawing is laid out) onto window pixels.</summary>
    public SKMatrix DrawingMatrix => new(Scale, 0, Offset.X, 0, Scale, Offset.Y, 0, 0, 1);

    /// <summary>The logical point under a window point. A point in the bars maps outside 0..1280 × 0..720.</summary>
    public Vector2 ToLogical(Vector2 window) =>
        new((window.X - Offset.X) / Scale, Screen.Height - ((window.Y - Offset.Y) / Scale));

    /// <summary>The window point that shows a logical point.</summary>
    public Vector2 ToWindow(Vector2 logical) =>
        new(Offset.X + (logical.X * Scale), Offset.Y + ((Screen.Height - logical.Y) * Scale));
}
