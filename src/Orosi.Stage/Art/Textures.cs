using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// The pictures held only as textures of the graphics device. A texture may be freed only on the frame's thread,
/// where the device is at hand, never by the collector's own thread: so each is held here, and freed here once the
/// sprite that showed it is gone or shows another. On the frame's thread only.
/// </summary>
internal static class Textures
{
    static readonly List<(WeakReference<Sprite> Owner, SKImage Texture)> held = [];

    /// <summary>Holds a sprite's new texture, and frees those no sprite shows any more.</summary>
    public static void Keep(Sprite owner, SKImage texture)
    {
        Sweep();
        held.Add((new WeakReference<Sprite>(owner), texture));
    }

    /// <summary>Frees the textures no sprite shows any more.</summary>
    public static void Sweep() => held.RemoveAll(static entry =>
    {
        if (entry.Owner.TryGetTarget(out var sprite) && sprite.Shows(entry.Texture))
        {
            return false;
        }

        entry.Texture.Dispose();
        return true;
    });

    /// <summary>A texture's pixels as a new image in memory, for a canvas off the device; the caller disposes it.</summary>
    public static SKImage ReadBack(SKImage texture, GRRecordingContext device)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using (var surface = SKSurface.Create(device, false, info))
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            if (surface is null)
            {
                bitmap.Dispose();
                throw new InvalidOperationException($"cannot read back a {info.Width}×{info.Height} texture");
            }

            surface.Canvas.DrawImage(texture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);
            if (!surface.ReadPixels(info, bitmap.GetPixels(), info.RowBytes, 0, 0))
            {
                bitmap.Dispose();
                throw new InvalidOperationException($"cannot read back a {info.Width}×{info.Height} texture");
            }
        }

        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }
}
