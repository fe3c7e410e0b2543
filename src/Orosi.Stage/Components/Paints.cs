using SkiaSharp;

namespace Orosi.Stage;

/// <summary>Colours and small soft images shared by the behaviours that draw themselves.</summary>
internal static class Paints
{
    private static readonly Lazy<SKImage> Dot = new(() => Soft(64, 64));
    private static readonly Lazy<SKImage> Streak = new(() => Soft(12, 96));

    /// <summary>A round dot, opaque in the middle and fading to nothing at its edge.</summary>
    public static SKImage SoftDot => Dot.Value;

    /// <summary>A thin upright stroke, soft at its sides and tapering at both ends.</summary>
    public static SKImage SoftStreak => Streak.Value;

    /// <summary>A colour clamped to 0..1, with an extra alpha factor.</summary>
    public static SKColor Sk(Color c, float alpha = 1f) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f),
        (byte)(Math.Clamp(c.A * alpha, 0f, 1f) * 255f));

    /// <summary>A sprite's drawing as an image whose longer side is <paramref name="longSide"/> pixels.</summary>
    public static SKImage Rasterise(Sprite sprite, int longSide)
    {
        var k = longSide / MathF.Max(MathF.Max(sprite.Size.X, sprite.Size.Y), 1f);
        var w = Math.Max((int)MathF.Ceiling(sprite.Size.X * k), 1);
        var h = Math.Max((int)MathF.Ceiling(sprite.Size.Y * k), 1);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        sprite.DrawInto(surface.Canvas, new SKRect(0f, 0f, w, h));
        return surface.Snapshot();
    }

    private static SKImage Soft(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        var r = width / 2f;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(r, r), r,
            [SKColors.White, new SKColor(255, 255, 255, 215), new SKColor(255, 255, 255, 70), SKColors.Transparent],
            [0f, 0.25f, 0.6f, 1f],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.Scale(1f, height / (float)width, 0f, 0f);
        canvas.DrawCircle(r, r, r, paint);
        return surface.Snapshot();
    }
}
