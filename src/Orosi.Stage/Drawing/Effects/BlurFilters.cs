using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>Blurs the whole view, as when the player leaves a room.</summary>
public sealed record BlurFilter : CameraFilter
{
    /// <summary>Blur radius (Gaussian sigma) in logical pixels; 0 neutral.</summary>
    public float Amount { get; set; }

    public override bool IsNeutral => Amount <= 0.01f;

    internal override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        float sigma = Amount * pass.Scale;
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        pass.DrawImage(target, source, imageFilter: blur);
    }
}

/// <summary>
/// Keeps a round area sharp and blurs the rest; <see cref="Eyes"/> adds the heavy lids of a tired
/// look, closing from top and bottom.
/// </summary>
public sealed record FocusBlurFilter : CameraFilter
{
    // Lids and vignette are soft enough to work out at a quarter of the layer's size.
    private const int Divisor = 4;

    private static readonly SKColor[] Fade = [SKColors.Transparent, SKColors.Black];

    private static readonly SKRuntimeEffect Lids = Sksl.Shader("""
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float eyes;
        half4 main(float2 p) {
            float2 q = (p - size * 0.5) / (size.y * 0.5);
            // Open, the lids sit past the screen's edge; closing, they arch, narrowest towards the sides.
            float open = (1.0 - eyes) * 1.25 - eyes * 0.25 * q.x * q.x;
            float lid = smoothstep(open - 0.22, open + 0.04, abs(q.y));
            float dark = eyes * 0.55 * smoothstep(0.2, 1.6, length(q * float2(0.75, 1.0)));
            return half4(0, 0, 0, max(lid, dark));
        }
        """);

    /// <summary>Centre of the sharp area, in logical screen pixels from the top left.</summary>
    public SKPoint Centre { get; set; } = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>Radius of the sharp area in logical pixels.</summary>
    public float Size { get; set; } = 220f;

    /// <summary>Blur radius (sigma) outside the sharp area in logical pixels; 0 none.</summary>
    public float Blur { get; set; }

    /// <summary>How far the lids have closed: 0 open (none), 1 shut.</summary>
    public float Eyes { get; set; }

    public override bool IsNeutral => Blur <= 0.01f && Eyes <= 0f;

    internal override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        pass.DrawImage(target, source);
        var bounds = SKRect.Create(source.Width, source.Height);
        if (Blur > 0.01f)
        {
            target.SaveLayer(bounds, null);
            float sigma = Blur * pass.Scale;
            using (var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp))
            {
                pass.DrawImage(target, source, imageFilter: blur);
            }

            // A ring gradient: clear inside the sharp circle, opaque past its feather, keeping the blur there.
            var centre = new SKPoint(Centre.X * pass.Scale, Centre.Y * pass.Scale);
            float inner = Size * pass.Scale;
            float outer = inner + (Math.Max(Size, 80f) * 0.8f * pass.Scale);
            using var ring = SKShader.CreateTwoPointConicalGradient(centre, inner, centre, outer, Fade, null, SKShaderTileMode.Clamp);
            pass.Fill(target, bounds, ring, SKBlendMode.DstIn);
            target.Restore();
        }

        if (Eyes > 0f)
        {
            var small = pass.Small(source, Divisor);
            var lids = pass.Program(Lids, source);
            lids.Uniforms["eyes"] = Math.Clamp(Eyes, 0f, 1f);
            small.Canvas.Save();
            small.Canvas.Scale(1f / Divisor);
            pass.DrawShader(small.Canvas, source, lids);
            small.Canvas.Restore();
            using var shade = small.Snapshot();
            target.Save();
            target.Scale(Divisor);
            pass.DrawImage(target, shade);
            target.Restore();
        }
    }
}
