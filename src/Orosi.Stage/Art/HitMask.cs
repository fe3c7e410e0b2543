using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>Which pixels of a baked picture take taps: those at least half opaque.</summary>
internal sealed class HitMask
{
    readonly ulong[] bits;
    readonly int width;
    readonly int height;
    readonly float scale;

    HitMask(ulong[] bits, int width, int height, float scale)
    {
        this.bits = bits;
        this.width = width;
        this.height = height;
        this.scale = scale;
    }

    /// <summary>Reads the alpha of a bitmap whose pixels are <paramref name="scale"/> to a logical pixel.</summary>
    public static HitMask FromAlpha(SKBitmap bitmap, float scale)
    {
        using var pixmap = bitmap.PeekPixels();
        using var alphaOnly = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        pixmap.ReadPixels(alphaOnly.PeekPixels());
        var alpha = alphaOnly.GetPixelSpan();
        var rowBytes = alphaOnly.RowBytes;
        var bits = new ulong[((bitmap.Width * bitmap.Height) + 63) / 64];
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = alpha.Slice(y * rowBytes, bitmap.Width);
            var at = y * bitmap.Width;
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x] >= 128)
                {
                    bits[(at + x) >> 6] |= 1UL << ((at + x) & 63);
                }
            }
        }

        return new HitMask(bits, bitmap.Width, bitmap.Height, scale);
    }

    /// <summary>Whether a point in logical local pixels falls on a solid pixel.</summary>
    public bool Contains(Vector2 local)
    {
        var x = (int)(local.X * scale);
        var y = (int)(local.Y * scale);
        if (x < 0 || y < 0 || x >= width || y >= height)
        {
            return false;
        }

        var at = (y * width) + x;
        return (bits[at >> 6] & (1UL << (at & 63))) != 0;
    }
}
