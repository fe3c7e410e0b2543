using System.Numerics;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Which pixels of a baked picture take taps: those at least half opaque. Read from the picture on the
/// first tap, so that loading a scene costs nothing for the many pictures that are never tapped; or at once,
/// before the picture's pixels are let go.
/// </summary>
internal sealed class HitMask
{
    readonly int width;
    readonly int height;
    readonly int rowWords;
    readonly float scale;
    readonly Lazy<ulong[]> bits;
    SKImage? image;

    /// <summary>A mask over a raster image whose pixels are <paramref name="scale"/> to a logical pixel.</summary>
    public HitMask(SKImage image, float scale)
    {
        this.image = image;
        this.scale = scale;
        width = image.Width;
        height = image.Height;
        rowWords = (width + 63) / 64;
        bits = new Lazy<ulong[]>(Read);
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

        return (bits.Value[(y * rowWords) + (x >> 6)] & (1UL << (x & 63))) != 0;
    }

    /// <summary>
    /// Reads the mask now if it is read from <paramref name="going"/>, whose pixels are about to be let go; from
    /// then on the mask holds no picture.
    /// </summary>
    public void ReadBefore(SKImage going)
    {
        if (ReferenceEquals(image, going))
        {
            _ = bits.Value;
        }
    }

    ulong[] Read()
    {
        var from = image!;
        using var pixmap = from.PeekPixels();
        using var alphaOnly = Raster.Alpha(pixmap);
        var alpha = alphaOnly.GetPixelSpan();
        var rowBytes = alphaOnly.RowBytes;
        var result = new ulong[rowWords * height];
        for (var y = 0; y < height; y++)
        {
            // A byte of at least 128 has its top bit set: each 64 bytes of a row give one word of the mask.
            var row = alpha.Slice(y * rowBytes, width);
            var words = result.AsSpan(y * rowWords, rowWords);
            var x = 0;
            for (; x + 64 <= row.Length; x += 64)
            {
                words[x >> 6] = Vector512.ExtractMostSignificantBits(Vector512.Create<byte>(row.Slice(x, 64)));
            }

            for (; x < row.Length; x++)
            {
                if (row[x] >= 128)
                {
                    words[x >> 6] |= 1UL << (x & 63);
                }
            }
        }

        image = null;
        return result;
    }
}
