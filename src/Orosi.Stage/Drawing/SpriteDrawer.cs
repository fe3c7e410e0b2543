using System.Numerics;
using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage.Drawing;

/// <summary>
/// Draws pictures: the sprite (its baked image if it has one, else its vector drawing) stretched over the
/// picture's rectangle, tinted, faded, partly filled and with its effects.
/// </summary>
internal sealed class SpriteDrawer : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SilhouetteEffect FlatLook = new();
    private static readonly AdditiveEffect AddedLook = new();

    private readonly SpritePainter painter = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly List<SpriteEffect> effects = [];
    private readonly DrawCache<Picture, Tinted> tints = new();
    private SKPath? sweep;
    private Vector2 sweepSize;
    private float sweepAmount;

    /// <summary>
    /// Draws a picture under a canvas whose matrix maps the picture's local units (y up) to the device.
    /// <paramref name="alpha"/> is the groups' fade above it; <paramref name="time"/> the stage's clock.
    /// </summary>
    public void Draw(SKCanvas canvas, Picture picture, float alpha, float time)
    {
        var material = picture.Material;
        var sprite = material?.Texture ?? picture.Sprite;
        var rect = picture.LocalRect;
        var tint = material is null ? picture.Color : picture.Color * material.Color;
        var opacity = Math.Clamp(tint.A * picture.Alpha * alpha * (material?.LookOpacity() ?? 1f), 0f, 1f);
        var size = sprite?.Size ?? Vector2.One;
        if (rect.Width == 0f || rect.Height == 0f || size.X <= 0f || size.Y <= 0f || opacity <= 0f
            || (picture.FillMode != FillMode.Whole && picture.Fill <= 0f))
        {
            return;
        }

        if (material?.Surface is Movie movie)
        {
            DrawMovie(canvas, movie, rect, opacity);
            return;
        }

        if (picture.KeepAspect && sprite is not null)
        {
            rect = Fit(rect, size);
        }

        // Sprite pixels are y down from the top left; the picture's rectangle is y up from its lower left.
        var toLocal = new SKMatrix(rect.Width / size.X, 0, rect.X, 0, -rect.Height / size.Y, rect.Y + rect.Height, 0, 0, 1);
        canvas.Save();
        canvas.Concat(in toLocal);
        ClipToFill(canvas, picture, size);

        if (sprite is null)
        {
            // A picture without a sprite is a flat panel in its tint: faders, dimmers, blocks of colour.
            paint.Color = (SKColor)new SKColorF(Clamp(tint.R), Clamp(tint.G), Clamp(tint.B), opacity);
            canvas.DrawRect(0, 0, 1, 1, paint);
            canvas.Restore();
            return;
        }

        GatherEffects(picture, material);
        var image = sprite.ImageFor(canvas);
        if (effects.Count == 0)
        {
            DrawPlain(canvas, picture, sprite, image, tint, opacity);
        }
        else
        {
            var tintF = new SKColorF(tint.R, tint.G, tint.B, opacity);
            if (image is not null)
            {
                painter.Draw(canvas, image, SKRect.Create(size.X, size.Y), tintF, effects, time);
            }
            else if (sprite.Picture is { } drawing)
            {
                painter.Draw(canvas, drawing, new SKSize(size.X, size.Y), tintF, effects, time);
            }
        }

        canvas.Restore();

        // A texture read back for a canvas in memory is drawn once.
        if (image is not null && !ReferenceEquals(image, sprite.Image))
        {
            image.Dispose();
        }
    }

    /// <summary>Forgets what was kept for pictures no longer drawn; call once a frame.</summary>
    public void EndFrame() => tints.EndFrame();

    public void Dispose()
    {
        painter.Dispose();
        paint.Dispose();
        sweep?.Dispose();
        tints.Dispose();
    }

    // A movie draws its current frame fitted inside the picture's rectangle, faded as a whole.
    private void DrawMovie(SKCanvas canvas, Movie movie, Rect rect, float opacity)
    {
        var toLocal = new SKMatrix(1, 0, rect.X, 0, -1, rect.Y + rect.Height, 0, 0, 1);
        canvas.Save();
        canvas.Concat(in toLocal);
        var bounds = SKRect.Create(rect.Width, rect.Height);
        if (opacity < 1f)
        {
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255f));
            canvas.SaveLayer(bounds, paint);
        }

        movie.DrawFrame(canvas, bounds);
        if (opacity < 1f)
        {
            canvas.Restore();
        }

        canvas.Restore();
    }

    // The common case, drawn without the effects painter so that a steady frame makes no new Skia objects.
    // The fade is the paint's alpha. A coloured tint on a baked image draws a tinted copy of it, made again
    // only when the tint changes: Skia's colour filters on the CPU cost some 40 ns a pixel, a hundred times
    // a plain image draw. A vector drawing, drawn whole each frame anyway, takes the tint as a colour filter.
    private void DrawPlain(SKCanvas canvas, Picture picture, Sprite sprite, SKImage? image, Color tint, float opacity)
    {
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255f));
        var white = tint.R == 1f && tint.G == 1f && tint.B == 1f;
        if (image is not null)
        {
            var drawn = white ? image : TintFor(canvas, picture, image, tint).Image!;
            canvas.DrawImage(drawn, SKRect.Create(sprite.Size.X, sprite.Size.Y), Sampling, paint);
        }
        else if (sprite.Picture is { } drawing)
        {
            // A drawing drawn with a paint goes through a layer of its own, so an untouched one is drawn without.
            if (white && opacity >= 1f)
            {
                canvas.DrawPicture(drawing);
                return;
            }

            paint.ColorFilter = white ? null : TintFor(canvas, picture, drawing, tint).Filter;
            canvas.DrawPicture(drawing, paint);
            paint.ColorFilter = null;
        }
    }

    private Tinted TintFor(SKCanvas canvas, Picture picture, object source, Color tint)
    {
        var rgb = new Vector3(tint.R, tint.G, tint.B);
        var kept = tints.Get(picture);
        if (kept is not null && kept.Rgb == rgb && ReferenceEquals(kept.Source, source))
        {
            return kept;
        }

        var filter = ColorMatrix.Scale(rgb.X, rgb.Y, rgb.Z, 1f).ToColorFilter();
        if (source is SKImage image)
        {
            // A texture is tinted on its device, where the copy is freed with the frame's other kept things.
            var info = new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var surface = image.IsTextureBacked && canvas.Context is { } device ? SKSurface.Create(device, false, info) : SKSurface.Create(info);
            using var copy = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawImage(image, 0, 0, Sampling, copy);
            filter.Dispose();
            kept = new Tinted(rgb, source, surface.Snapshot(), null);
        }
        else
        {
            kept = new Tinted(rgb, source, null, filter);
        }

        tints.Set(picture, kept);
        return kept;
    }

    private void GatherEffects(Picture picture, Material? material)
    {
        effects.Clear();
        switch (material?.Shader)
        {
            case "silhouette":
                effects.Add(FlatLook);
                break;
            case "additive":
                effects.Add(AddedLook);
                break;
        }

        var behaviours = picture.Owner.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is ISpriteEffectSource source and Behaviour { Enabled: true, IsDestroyed: false }
                && source.Effect is { IsNeutral: false } effect)
            {
                effects.Add(effect);
            }
        }
    }

    private void ClipToFill(SKCanvas canvas, Picture picture, Vector2 size)
    {
        var amount = picture.Fill;
        if (picture.FillMode == FillMode.Whole || amount >= 1f)
        {
            return;
        }

        var fromFar = picture.FillFrom == 1;
        switch (picture.FillMode)
        {
            case FillMode.Horizontal:
                canvas.ClipRect(SKRect.Create(fromFar ? size.X * (1f - amount) : 0f, 0f, size.X * amount, size.Y));
                break;
            case FillMode.Vertical:
                // Sprite pixels run down, so filling from the bottom keeps the lower part.
                canvas.ClipRect(SKRect.Create(0f, fromFar ? 0f : size.Y * (1f - amount), size.X, size.Y * amount));
                break;
            case FillMode.Radial:
                canvas.ClipPath(Sweep(size, amount), antialias: true);
                break;
        }
    }

    // A pie from the top, clockwise; the last one is kept, so a still radial fill makes no new path.
    private SKPath Sweep(Vector2 size, float amount)
    {
        if (sweep is not null && sweepSize == size && sweepAmount == amount)
        {
            return sweep;
        }

        var centre = new SKPoint(size.X / 2f, size.Y / 2f);
        var reach = size.Length() / 2f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach), -90f, 360f * amount, false);
        builder.Close();
        sweep?.Dispose();
        sweep = builder.Detach();
        sweepSize = size;
        sweepAmount = amount;
        return sweep;
    }

    private static Rect Fit(Rect rect, Vector2 size)
    {
        var scale = Math.Min(rect.Width / size.X, rect.Height / size.Y);
        var w = size.X * scale;
        var h = size.Y * scale;
        return new Rect(rect.X + ((rect.Width - w) / 2f), rect.Y + ((rect.Height - h) / 2f), w, h);
    }

    private static float Clamp(float v) => Math.Clamp(v, 0f, 1f);

    /// <summary>A picture's tint, made once: a tinted copy of a baked image, or a colour filter for a drawing.</summary>
    private sealed record Tinted(Vector3 Rgb, object Source, SKImage? Image, SKColorFilter? Filter) : IDisposable
    {
        public void Dispose()
        {
            Image?.Dispose();
            Filter?.Dispose();
        }
    }
}
