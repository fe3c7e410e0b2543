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
    private bool drawnOnly;
    private GRContext? device;
    private static long bytesInUse;
    private static long textureBytes;
    private long pixelBytes;

    /// <summary>The bytes of every baked bitmap not yet freed, in memory or on the graphics device, for the benchmark.</summary>
    public static long BytesInUse => Interlocked.Read(ref bytesInUse);

    /// <summary>The part of <see cref="BytesInUse"/> held as textures of the graphics device.</summary>
    public static long TextureBytes => Interlocked.Read(ref textureBytes);

    ~Sprite() => Count(-pixelBytes, device is not null);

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

    /// <summary>
    /// Whether nothing but drawing reads the bitmap's pixels, so that once it is a texture on the graphics device
    /// its copy in memory can go: true for the pictures of the art library.
    /// </summary>
    internal bool PixelsOnlyDrawn
    {
        init => drawnOnly = value;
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
        Count(-pixelBytes, device is not null);
        image = other.image;
        pixelBytes = other.pixelBytes;
        device = other.device;
        drawnOnly = other.drawnOnly;
        other.image = null;
        other.pixelBytes = 0;
        other.device = null;
        imageScale = other.imageScale;
        mask = other.mask;
        other.mask = null;

        // A texture is freed where the graphics device is at hand, once nothing shows it.
        if (old is { IsTextureBacked: false })
        {
            old.Dispose();
        }
    }

    /// <summary>
    /// The baked bitmap as this canvas can draw it. Drawn on the graphics device for the first time, a picture only
    /// drawn becomes a texture there and its pixels in memory are freed: the device holds the one copy. A texture
    /// drawn anywhere else (a picture of the screen in memory) is read back for that draw.
    /// On the frame's thread only.
    /// </summary>
    internal SKImage? ImageFor(SKCanvas canvas)
    {
        if (image is not { } held)
        {
            return null;
        }

        var context = canvas.Context;
        if (device is not null)
        {
            return context is not null && context.Handle == device.Handle ? held : Textures.ReadBack(held, device);
        }

        if (drawnOnly && context is GRContext gpu && !gpu.IsAbandoned)
        {
            var texture = held.ToTextureImage(gpu, false, false);
            if (texture is null || !texture.IsTextureBacked)
            {
                // Larger than the device's textures, say: it is drawn from memory as before.
                texture?.Dispose();
                drawnOnly = false;
                return held;
            }

            mask?.ReadBefore(held);
            Count(-pixelBytes, false);
            image = texture;
            device = gpu;
            Count(pixelBytes, true);
            Textures.Keep(this, texture);
            held.Dispose();
            return texture;
        }

        return held;
    }

    /// <summary>Whether the sprite draws this texture still.</summary>
    internal bool Shows(SKImage texture) => ReferenceEquals(image, texture);

    /// <summary>The baked bitmap's pixels in memory, read back from the graphics device if they are there; null for none. On the frame's thread only.</summary>
    internal SKImage? ReadableImage() => image is { } held && device is not null ? Textures.ReadBack(held, device) : image;

    private void Hold(SKImage? value)
    {
        image = value;
        pixelBytes = value is null ? 0 : (long)value.Width * value.Height * 4;
        Count(pixelBytes, false);
    }

    private static void Count(long bytes, bool onDevice)
    {
        if (onDevice)
        {
            Interlocked.Add(ref textureBytes, bytes);
        }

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
        if (ImageFor(canvas) is { } image)
        {
            canvas.DrawImage(image, destination, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            if (!ReferenceEquals(image, this.image))
            {
                image.Dispose();
            }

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

    // The directions a reach looks in: sixteen, under five pixels apart on a ring of twelve.
    private static readonly Vector2[] ReachDirections = [.. Enumerable.Range(0, 16).Select(k => new Vector2(MathF.Cos(k * MathF.PI / 8f), MathF.Sin(k * MathF.PI / 8f)))];

    /// <summary>Whether the hit shape comes within <paramref name="reach"/> pixels of a point in local pixels, on three rings around it.</summary>
    public bool HitsNear(Vector2 local, float reach)
    {
        for (var ring = 1; ring <= 3; ring++)
        {
            var radius = reach * ring / 3f;
            foreach (var d in ReachDirections)
            {
                if (Hits(local + (d * radius)))
                {
                    return true;
                }
            }
        }

        return false;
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
