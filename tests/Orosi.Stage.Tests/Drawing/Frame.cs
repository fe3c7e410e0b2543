using System.Numerics;
using Orosi.Stage.Tests.Text;
using SkiaSharp;

namespace Orosi.Stage.Tests.Drawing;

/// <summary>Small scenes built in code, drawn by the renderer onto a raster surface to read back pixels.</summary>
internal static class Frame
{
    public static readonly SKColor Red = new(230, 30, 30);
    public static readonly SKColor Blue = new(30, 30, 230);

    private static readonly Lazy<Font> SharedFont = new(FontFile.Regular);

    public static Font Font => SharedFont.Value;

    /// <summary>A baked sprite of one flat colour, <paramref name="width"/>×<paramref name="height"/> logical pixels.</summary>
    public static Sprite Solid(SKColor color, int width = 16, int height = 16)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(color);
        return new Sprite($"solid {color}", new Vector2(width, height)) { Image = surface.Snapshot() };
    }

    /// <summary>A vector sprite: <paramref name="color"/> on its left half, nothing on its right.</summary>
    public static Sprite HalfDrawn(SKColor color, int width = 16, int height = 16)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(0, 0, width / 2f, height, paint);
        return new Sprite($"half {color}", new Vector2(width, height)) { Picture = recorder.EndRecording() };
    }

    /// <summary>A picture of a sprite on a new object at a world place, <paramref name="size"/> units square.</summary>
    public static Picture Square(Stage stage, Sprite? sprite, Vector2 at, float size = 1f, SceneObject? parent = null)
    {
        var o = stage.Create(sprite?.Name ?? "panel", parent);
        o.LocalPosition = new Vector3(at, 0f);
        var p = o.Add<Picture>();
        p.Sprite = sprite;
        p.Size = new Vector2(size, size);
        return p;
    }

    /// <summary>Draws the stage as a window of this size would show it.</summary>
    public static SKBitmap Draw(Stage stage, int width = Screen.Width, int height = Screen.Height)
    {
        using var renderer = new StageRenderer(Font);
        return Draw(renderer, stage, width, height);
    }

    public static SKBitmap Draw(StageRenderer renderer, Stage stage, int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(stage, canvas, new SKSizeI(width, height));
        return bitmap;
    }

    /// <summary>The pixel of a 1280×720 frame that shows a world point under the standing camera.</summary>
    public static SKColor At(SKBitmap frame, float worldX, float worldY) =>
        frame.GetPixel((int)((Screen.Width / 2f) + (worldX * Screen.PixelsPerUnit)), (int)((Screen.Height / 2f) - (worldY * Screen.PixelsPerUnit)));

    /// <summary>How many pixels of a row are not black.</summary>
    public static int LitInRow(SKBitmap frame, int y)
    {
        var lit = 0;
        for (var x = 0; x < frame.Width; x++)
        {
            var c = frame.GetPixel(x, y);
            if (c.Red + c.Green + c.Blue > 60)
            {
                lit++;
            }
        }

        return lit;
    }
}
