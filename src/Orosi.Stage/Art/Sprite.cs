using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// A picture that content can name: a group of a room's drawing, a whole drawing, or a baked bitmap.
/// Its name is the last segment of its resource path (for items, the item id).
/// Sizes are in logical pixels; a sprite drawn at scale 1 under a canvas covers <see cref="Size"/> pixels.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }

    /// <summary>Width and height in logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// Where the drawing placed this sprite: the centre of its bounds on the 1280×720 frame,
    /// in logical pixels from the top left. Null for a sprite that has no place of its own.
    /// </summary>
    public Vector2? PlacedCentre { get; init; }

    /// <summary>The vector drawing, in local pixels with (0, 0) at the top left of <see cref="Size"/>.</summary>
    internal SKPicture? Picture { get; init; }

    /// <summary>The shape that takes taps, in the same local pixels; null means the whole rectangle.</summary>
    internal SKPath? HitShape { get; init; }

    private SKImage? image;
    private float imageScale = 1f;
    private HitMask? mask;
    private static long bytesInUse;
    private long pixelBytes;

    /// <summary>The bytes of every baked bitmap not yet freed, for the benchmark.</summary>
    public static long BytesInUse => Interlocked.Read(ref bytesInUse);

    ~Sprite() => Count(-pixelBytes);

    /// <summary>
    /// The baked bitmap, covering <see cref="Size"/> at <see cref="ImageScale"/> device pixels a logical pixel.
    /// Its pixels live outside the managed heap; the collector is told of them, so that pictures nothing shows
    /// any more are freed in time.
    /// </summary>
    internal SKImage? Image
    {
        get => image;
        init => Hold(value);
    }

    /// <summary>Device pixels per logical pixel of <see cref="Image"/>: draw it scaled by the inverse.</summary>
    internal float ImageScale
    {
        get => imageScale;
        init => imageScale = value;
    }

    /// <summary>The solid pixels of a baked picture, used for taps when there is no <see cref="HitShape"/>.</summary>
    internal HitMask? Mask
    {
        get => mask;
        init => mask = value;
    }

    /// <summary>Whether the sprite draws a baked bitmap, whose pixels another scale of it could stand in for.</summary>
    public bool IsBaked => image is not null && Picture is null;

    /// <summary>
    /// Takes over the bitmap and hit mask of the same picture baked at another scale, for a window that has grown or
    /// shrunk, and frees its own; everything that shows this sprite draws the new pixels from the next frame on.
    /// On the frame's thread only, while nothing else holds <paramref name="other"/>.
    /// </summary>
    internal void TakePixelsOf(Sprite other)
    {
        var old = image;
        Count(-pixelBytes);
        image = other.image;
        pixelBytes = other.pixelBytes;
        other.image = null;
        other.pixelBytes = 0;
        imageScale = other.imageScale;
        mask = other.mask;
        other.mask = null;
        old?.Dispose();
    }

    private void Hold(SKImage? value)
    {
        image = value;
        pixelBytes = value is null ? 0 : (long)value.Width * value.Height * 4;
        Count(pixelBytes);
    }

    private static void Count(long bytes)
    {
        if (bytes > 0)
        {
            GC.AddMemoryPressure(bytes);
        }
        else if (bytes < 0)
        {
            GC.RemoveMemoryPressure(-bytes);
        }

        Interlocked.Add(ref bytesInUse, bytes);
    }

    /// <summary>
    /// Draws the sprite into a rectangle of the canvas: its baked image if it has one, else its vector drawing.
    /// Everything that draws sprites outside the renderer's own pictures (movies, particles) goes through here.
    /// </summary>
    internal void DrawInto(SKCanvas canvas, SKRect destination, SKPaint? paint = null)
    {
        if (Image is { } image)
        {
            canvas.DrawImage(image, destination, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            return;
        }

        if (Picture is { } picture && Size.X > 0 && Size.Y > 0)
        {
            canvas.Save();
            canvas.Translate(destination.Left, destination.Top);
            canvas.Scale(destination.Width / Size.X, destination.Height / Size.Y);
            canvas.DrawPicture(picture, paint);
            canvas.Restore();
        }
    }

    /// <summary>Whether a point in local pixels (top left origin, y down) is on the sprite's hit shape.</summary>
    public bool Hits(Vector2 local)
    {
        if (local.X < 0 || local.Y < 0 || local.X > Size.X || local.Y > Size.Y)
        {
            return false;
        }

        if (HitShape is not null)
        {
            return HitShape.Contains(local.X, local.Y);
        }

        return Mask is null || Mask.Contains(local);
    }
}
