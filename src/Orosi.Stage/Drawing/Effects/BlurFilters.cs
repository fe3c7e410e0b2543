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
    private static readonly SKRuntimeEffect Mask = Sksl.Shader("""
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float2 centre;
        uniform float radius;
        uniform float feather;
        half4 main(float2 p) {
            float d = length(p - centre);
            return half4(0, 0, 0, smoothstep(radius, radius + feather, d));
        }
        """);

    private static readonly SKRuntimeEffect Lids = Sksl.Shader("""
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float eyes;
        half4 main(float2 p) {
            float2 q = (p - size * 0.5) / (size.y * 0.5);
            // The lids meet in a gentle arch: open widest at the middle, narrower towards the sides.
            float open = (1.0 - eyes) * (1.15 - 0.18 * q.x * q.x);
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

            var mask = pass.Program(Mask, source);
            mask.Uniforms["centre"] = new SKPoint(Centre.X * pass.Scale, Centre.Y * pass.Scale);
            mask.Uniforms["radius"] = Size * pass.Scale;
            mask.Uniforms["feather"] = Math.Max(Size, 80f) * 0.8f * pass.Scale;
            pass.DrawShader(target, source, mask, SKBlendMode.DstIn);
            target.Restore();
        }

        if (Eyes > 0f)
        {
            var lids = pass.Program(Lids, source);
            lids.Uniforms["eyes"] = Math.Clamp(Eyes, 0f, 1f);
            pass.DrawShader(target, source, lids, SKBlendMode.SrcOver);
        }
    }
}
