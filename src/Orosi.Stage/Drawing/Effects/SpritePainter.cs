using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Draws one picture (a vector drawing or an image) with a tint and the effects it carries.
/// The tint multiplies colour; its components may exceed 1 and are clamped only in the result.
/// Keep one per renderer: it reuses its paints and shader uniforms.
/// </summary>
public sealed class SpritePainter : IDisposable
{
    // The shine's profile across the band: a soft rise to a bright middle. Warm white, premultiplied.
    private static readonly SKColor[] BandColors =
    [
        new(0, 0, 0, 0), new(56, 54, 50, 56), new(255, 250, 235, 255), new(56, 54, 50, 56), new(0, 0, 0, 0),
    ];

    private static readonly float[] BandStops = [0f, 0.3f, 0.5f, 0.7f, 1f];

    private static readonly SKRuntimeEffect Smoke = Sksl.Shader(BakedNoise.Sksl + """
        uniform float2 origin;
        uniform float2 extent;
        uniform float amount;
        uniform float time;
        uniform float edge;
        uniform float mode;
        half4 main(float2 p) {
            float2 q = (p - origin) / max(extent.x, extent.y) * 5.0;
            float2 drift = float2(time * 0.08, -time * 0.18);
            float2 warp = float2(fbmTex2(q * 0.7 - drift), fbmTex2(q * 0.7 + float2(0.37, 0.61)));
            float n = fbmTex(q + drift + 0.35 * warp);
            float t = amount * (1.0 + edge) - edge;
            float keep = smoothstep(t, t + edge, n);
            if (mode < 0.5) {
                return half4(0, 0, 0, keep);
            }
            // A sooty rim just inside the vanishing edge.
            float soot = (1.0 - smoothstep(t + edge, t + edge * 3.0, n)) * keep * min(1.0, amount * 8.0);
            return half4(half3(0.10, 0.09, 0.11) * soot * 0.85, soot * 0.85);
        }
        """);

    private readonly SkslPrograms programs = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint layer = new();
    private readonly SKPaint pass = new();

    /// <summary>Draws a vector drawing covering (0, 0)–<paramref name="size"/> under the canvas's matrix.</summary>
    public void Draw(SKCanvas canvas, SKPicture picture, SKSize size, SKColorF tint, IReadOnlyList<SpriteEffect> effects, float time) =>
        Draw(canvas, picture, null, SKRect.Create(size), tint, effects, time);

    /// <summary>Draws an image stretched over <paramref name="bounds"/> under the canvas's matrix.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect bounds, SKColorF tint, IReadOnlyList<SpriteEffect> effects, float time) =>
        Draw(canvas, null, image, bounds, tint, effects, time);

    public void Dispose()
    {
        programs.Dispose();
        paint.Dispose();
        layer.Dispose();
        pass.Dispose();
    }

    private void Draw(
        SKCanvas canvas, SKPicture? picture, SKImage? image, SKRect bounds, SKColorF tint, IReadOnlyList<SpriteEffect> effects, float time)
    {
        var color = ColorMatrix.Identity;
        bool additive = false;
        float softness = 0f;
        ShineEffect? shine = null;
        SmokeDissolveEffect? dissolve = null;
        bool silhouette = false;
        for (int i = 0; i < effects.Count; i++)
        {
            switch (effects[i])
            {
                case { IsNeutral: true }:
                    break;
                case GreyScaleEffect grey:
                    color = ColorMatrix.Saturation(1f - Math.Clamp(grey.Amount, 0f, 1f)) * color;
                    break;
                case SilhouetteEffect flat:
                    silhouette = true;
                    softness = Math.Max(softness, flat.Softness);
                    break;
                case AdditiveEffect:
                    additive = true;
                    break;
                case ShineEffect band:
                    shine = band;
                    break;
                case SmokeDissolveEffect smoke:
                    dissolve = smoke;
                    break;
            }
        }

        if (dissolve is { Drawn: >= 1f })
        {
            // Eaten away whole: the smoke leaves nothing, and drawing it cost a full-size layer and two shader passes.
            return;
        }

        color = silhouette
            ? ColorMatrix.Flat(tint)
            : ColorMatrix.Scale(tint.Red, tint.Green, tint.Blue, tint.Alpha) * color;
        using var colorFilter = color.IsIdentity ? null : color.ToColorFilter();
        paint.ColorFilter = colorFilter;
        var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        if (shine is null && dissolve is null && softness <= 0f)
        {
            paint.BlendMode = blend;
            DrawSource(canvas, picture, image, bounds);
            paint.BlendMode = SKBlendMode.SrcOver;
            paint.ColorFilter = null;
            return;
        }

        if (image is not null && silhouette && softness > 0f && shine is null && dissolve is null)
        {
            paint.ColorFilter = null;
            DrawGlow(canvas, image, bounds, tint, softness, blend);
            return;
        }

        using var glow = softness > 0f
            ? SKImageFilter.CreateDropShadowOnly(0, 0, softness, softness, Clamp(tint))
            : null;
        layer.ImageFilter = glow;
        layer.BlendMode = blend;
        var layerBounds = bounds;
        layerBounds.Inflate(softness * 3f, softness * 3f);
        canvas.SaveLayer(layerBounds, layer);
        DrawSource(canvas, picture, image, bounds);
        paint.ColorFilter = null;

        if (shine is not null)
        {
            // Along a diagonal, 0 is the corner the band starts from and 1 the far one; the band runs beyond both.
            var dir = new SKPoint(1f, 0.55f);
            float length = dir.Length;
            dir = new SKPoint(dir.X / length, dir.Y / length);
            float span = (bounds.Width * dir.X) + (bounds.Height * dir.Y);
            float width = Math.Max(0.01f, shine.Width);
            float centre = float.Lerp(-width, 1f + width, shine.Position);
            var start = new SKPoint(bounds.Left + (dir.X * (centre - (width / 2)) * span), bounds.Top + (dir.Y * (centre - (width / 2)) * span));
            var end = new SKPoint(bounds.Left + (dir.X * (centre + (width / 2)) * span), bounds.Top + (dir.Y * (centre + (width / 2)) * span));
            using var band = SKShader.CreateLinearGradient(start, end, BandColors, BandStops, SKShaderTileMode.Clamp);
            pass.Shader = band;
            pass.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(shine.Brightness, 0f, 1f) * 255));
            pass.BlendMode = SKBlendMode.SrcATop;
            canvas.DrawRect(bounds, pass);
            pass.Color = SKColors.Black;
            pass.BlendMode = SKBlendMode.SrcOver;
        }

        if (dissolve is not null)
        {
            var program = programs[Smoke];
            program.Uniforms["origin"] = bounds.Location;
            program.Uniforms["extent"] = bounds.Size;
            program.Uniforms["amount"] = dissolve.Drawn;
            program.Uniforms["time"] = time;
            program.Uniforms["edge"] = 0.12f;
            program.Uniforms["mode"] = 1f;
            using (var soot = program.ToShader())
            {
                pass.Shader = soot;
                pass.BlendMode = SKBlendMode.SrcATop;
                canvas.DrawRect(bounds, pass);
            }

            program.Uniforms["mode"] = 0f;
            using var mask = program.ToShader();
            pass.Shader = mask;
            pass.BlendMode = SKBlendMode.DstIn;
            canvas.DrawRect(bounds, pass);
            pass.BlendMode = SKBlendMode.SrcOver;
        }

        pass.Shader = null;
        canvas.Restore();
        layer.ImageFilter = null;
    }

    // A soft silhouette of a baked image is its blurred alpha in the tint, made once for the image and softness;
    // a frame only draws it. Blurring a layer every frame for each halo of a room's ways out made the courtyard
    // fifteen times slower to draw on software OpenGL. As through the layer, the tint's alpha counts twice: once in
    // the shape, once in the glow.
    private void DrawGlow(SKCanvas canvas, SKImage image, SKRect bounds, SKColorF tint, float softness, SKBlendMode blend)
    {
        var perUnit = image.Width / bounds.Width;
        var sigma = softness * perUnit;
        var glows = Glows.GetOrCreateValue(image);
        Glow? glow = null;

        // Pictures are shared by stages drawn side by side, and so are their glows.
        lock (glows)
        {
            foreach (var kept in glows)
            {
                glow = kept.Sigma == sigma ? kept : glow;
            }

            if (glow is null)
            {
                glow = Glow.Of(image, sigma, canvas.Context);
                glows.Add(glow);
            }
        }

        var margin = glow.Margin / perUnit;
        var colour = Clamp(tint);
        paint.Color = colour.WithAlpha((byte)MathF.Round(colour.Alpha * colour.Alpha / 255f));
        paint.BlendMode = blend;
        canvas.DrawImage(glow.Image, new SKRect(bounds.Left - margin, bounds.Top - margin, bounds.Right + margin, bounds.Bottom + margin), FilterPass.Linear, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.Black;
    }

    // Kept as long as the picture is, one for each softness it is drawn with: a room may halo one picture twice,
    // softly in one colour and more widely in another, and a single glow kept per picture was blurred again for
    // each of them every frame.
    private static readonly ConditionalWeakTable<SKImage, List<Glow>> Glows = [];

    /// <summary>An image's alpha blurred by <see cref="Sigma"/> of its pixels, with <see cref="Margin"/> pixels around it for the spread.</summary>
    private sealed record Glow(float Sigma, int Margin, SKImage Image)
    {
        public static Glow Of(SKImage image, float sigma, GRRecordingContext? device)
        {
            // The glow is kept in memory, freed by the collector as the picture is; a texture is read back for it.
            if (image.IsTextureBacked && device is not null)
            {
                using var readable = Textures.ReadBack(image, device);
                return Of(readable, sigma, null);
            }

            // The layer it stands for reaches three softnesses past the picture; so does this.
            var margin = (int)MathF.Ceiling(sigma * 3f);
            using var surface = SKSurface.Create(new SKImageInfo(image.Width + (2 * margin), image.Height + (2 * margin), SKColorType.Alpha8, SKAlphaType.Premul));
            using var blur = SKImageFilter.CreateBlur(sigma, sigma);
            using var paint = new SKPaint { ImageFilter = blur };
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawImage(image, margin, margin, FilterPass.Linear, paint);
            return new Glow(sigma, margin, surface.Snapshot());
        }
    }

    private static SKColor Clamp(SKColorF color) => (SKColor)new SKColorF(
        Math.Clamp(color.Red, 0f, 1f), Math.Clamp(color.Green, 0f, 1f), Math.Clamp(color.Blue, 0f, 1f), Math.Clamp(color.Alpha, 0f, 1f));

    private void DrawSource(SKCanvas canvas, SKPicture? picture, SKImage? image, SKRect bounds)
    {
        if (picture is not null)
        {
            // A picture drawn with a paint plays back into a layer of its own; skip that when the paint does nothing.
            bool plain = paint.ColorFilter is null && paint.BlendMode == SKBlendMode.SrcOver;
            canvas.DrawPicture(picture, plain ? null : paint);
        }
        else if (image is not null)
        {
            canvas.DrawImage(image, bounds, FilterPass.Linear, paint);
        }
    }
}
