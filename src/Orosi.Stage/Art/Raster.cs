using System.IO.Compression;
using SkiaSharp;
using Svg.Skia;

namespace Orosi.Stage;

/// <summary>Turns SVG text into pixels. Each call parses and draws on its own objects, so calls may run in parallel.</summary>
internal static class Raster
{
    /// <summary>Draws a drawing's frame at a device scale onto a new transparent bitmap.</summary>
    public static SKBitmap Render(string svg, SKRect frame, float scale)
    {
        using var reader = new SKSvg();
        var picture = reader.FromSvg(svg) ?? throw new ArtException("the drawing could not be read");
        var size = DeviceSize(frame, scale);
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The frame's size in device pixels at a scale.</summary>
    public static SKSizeI DeviceSize(SKRect frame, float scale) =>
        new((int)MathF.Ceiling(frame.Width * scale), (int)MathF.Ceiling(frame.Height * scale));

    /// <summary>The smallest rectangle holding every pixel that is not fully transparent, or empty.</summary>
    public static SKRectI Bounds(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var alphaOnly = Alpha(pixmap);
        var alpha = alphaOnly.GetPixelSpan();
        var rowBytes = alphaOnly.RowBytes;
        int left = bitmap.Width, top = bitmap.Height, right = 0, bottom = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = alpha.Slice(y * rowBytes, bitmap.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
            {
                continue;
            }

            var last = row.LastIndexOfAnyExcept((byte)0);
            left = Math.Min(left, first);
            right = Math.Max(right, last + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>The alpha channel of some pixels, one byte a pixel.</summary>
    public static SKBitmap Alpha(SKPixmap pixmap)
    {
        var alpha = new SKBitmap(new SKImageInfo(pixmap.Width, pixmap.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        if (!pixmap.ReadPixels(alpha.PeekPixels()))
        {
            alpha.Dispose();
            throw new ArtException($"cannot read the pixels of a {pixmap.Width}×{pixmap.Height} picture");
        }

        return alpha;
    }

    /// <summary>A copy of one rectangle of a bitmap.</summary>
    public static SKBitmap Crop(SKBitmap bitmap, SKRectI rect)
    {
        using var view = new SKBitmap();
        if (!bitmap.ExtractSubset(view, rect))
        {
            throw new ArtException($"cannot cut {rect} out of a {bitmap.Width}×{bitmap.Height} picture");
        }

        return view.Copy() ?? throw new ArtException($"cannot copy a {rect.Width}×{rect.Height} picture");
    }

    /// <summary>
    /// A bitmap's pixels as they lie in memory, row after row, squeezed for the bake folder. Reading them back is a
    /// few times quicker than decoding a picture format, and rooms load as fast as their pictures are read.
    /// </summary>
    public static byte[] Pack(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        var pixels = pixmap.GetPixelSpan();
        var row = pixmap.Info.RowBytes;
        using var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < pixmap.Height; y++)
            {
                zip.Write(pixels.Slice(y * pixmap.RowBytes, row));
            }
        }

        return packed.ToArray();
    }

    /// <summary>A bitmap of the given kind made from what <see cref="Pack"/> wrote.</summary>
    public static SKBitmap Unpack(byte[] packed, SKImageInfo info, string what)
    {
        var bitmap = new SKBitmap(info);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            var pixels = pixmap.GetPixelSpan<byte>();
            using var zip = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
            for (var y = 0; y < info.Height; y++)
            {
                zip.ReadExactly(pixels.Slice(y * pixmap.RowBytes, info.RowBytes));
            }
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            bitmap.Dispose();
            throw new ArtException($"{what}: its baked picture is damaged ({e.Message})");
        }

        return bitmap;
    }

    /// <summary>Decodes a PNG or WebP file's bytes into a premultiplied bitmap ready to draw.</summary>
    public static SKBitmap Decode(byte[] bytes, string what)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes)) ?? throw new ArtException($"{what}: not a picture Skia can read");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            bitmap.Dispose();
            throw new ArtException($"{what}: {result}");
        }

        return bitmap;
    }
}
