using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Which pixels of a baked picture take taps: those at least half opaque. Read from the picture on the
/// first tap, so that loading a scene costs nothing for the many pictures that are never tapped.
/// </summary>
internal sealed class HitMask
{
    readonly SKImage image;
    readonly float scale;
    readonly Lazy<ulong[]> bits;

    /// <summary>A mask over a raster image whose pixels are <paramref name="scale"/> to a logical pixel.</summary>
    public HitMask(SKImage image, float scale)
    {
        this.image = image;
        this.scale = scale;
        bits = new Lazy<ulong[]>(Read);
    }

    /// <summary>Whether a point in logical local pixels falls on a solid pixel.</summary>
    public bool Contains(Vector2 local)
    {
        var x = (int)(local.X * scale);
        var y = (int)(local.Y * scale);
        if (x < 0 || y < 0 || x >= image.Width || y >= image.Height)
        {
            return false;
        }

        var at = (y * image.Width) + x;
        return (bits.Value[at >> 6] & (1UL << (at & 63))) != 0;
    }

    ulong[] Read()
    {
        using var pixmap = image.PeekPixels();
        using var alphaOnly = Raster.Alpha(pixmap);
        var alpha = alphaOnly.GetPixelSpan();
        var rowBytes = alphaOnly.RowBytes;
        var result = new ulong[((image.Width * image.Height) + 63) / 64];
        for (var y = 0; y < image.Height; y++)
        {
            var row = alpha.Slice(y * rowBytes, image.Width);
            var at = y * image.Width;
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x] >= 128)
                {
                    result[(at + x) >> 6] |= 1UL << ((at + x) & 63);
                }
            }
        }

        return result;
    }
}
