using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage.Tests.Effects;

/// <summary>Small fixture pictures and a way to read back what a filter or effect drew.</summary>
internal static class Canvas
{
    public const int Width = 320;
    public const int Height = 180;

    public static readonly SKColor Dark = new(20, 24, 34);
    public static readonly SKColor Light = new(250, 250, 250);

    /// <summary>A dark room with a bright square in the middle and a warm block on the left.</summary>
    public static SKImage Room()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Dark);
        using var paint = new SKPaint { Color = Light };
        canvas.DrawRect(SKRect.Create(140, 70, 40, 40), paint);
        paint.Color = new SKColor(200, 120, 60);
        canvas.DrawRect(SKRect.Create(20, 60, 60, 60), paint);
        return surface.Snapshot();
    }

    /// <summary>Runs filters through a chain onto a fresh surface.</summary>
    public static SKBitmap Filter(SKImage source, float time, params CameraFilter[] filters)
    {
        using var chain = new FilterChain();
        return Draw(source.Width, source.Height, canvas => chain.Draw(canvas, source, filters, time));
    }

    /// <summary>Runs one filter's own pass, even when its parameters are neutral.</summary>
    public static SKBitmap Pass(SKImage source, CameraFilter filter, float time = 0f)
    {
        using var pass = new FilterPass { Time = time, Scale = source.Width / (float)Screen.Width };
        return Draw(source.Width, source.Height, canvas => filter.Apply(pass, source, canvas));
    }

    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw, SKColor? background = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(background ?? SKColors.Transparent);
        draw(surface.Canvas);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public static SKBitmap Read(SKImage image) => Draw(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, FilterPass.Linear));

    public static float Luma(SKColor c) => ((0.2126f * c.Red) + (0.7152f * c.Green) + (0.0722f * c.Blue)) / 255f;

    /// <summary>The largest difference of any channel of any pixel, in 0..255.</summary>
    public static int MaxDifference(SKBitmap a, SKBitmap b)
    {
        int worst = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                worst = Math.Max(worst, Math.Max(
                    Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                    Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
            }
        }

        return worst;
    }

    /// <summary>Mean luminance over a rectangle.</summary>
    public static float MeanLuma(SKBitmap bitmap, SKRectI area)
    {
        float sum = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                sum += Luma(bitmap.GetPixel(x, y));
            }
        }

        return sum / (area.Width * area.Height);
    }
}
