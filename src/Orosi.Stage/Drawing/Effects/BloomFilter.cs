using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>A soft halo of light around the bright areas of the view; the game pulses <see cref="Amount"/>.</summary>
public sealed record BloomFilter : CameraFilter
{
    // The glow is worked out at a quarter of the layer's size: a wide blur there costs a sixteenth,
    // and the halo is soft enough that the lower resolution never shows.
    private const int Divisor = 4;

    // The widest spread blurred at once; a wider one is blurred on a halved picture.
    private const float MaxSigma = 4f;

    // Screens the boosted halo over the picture in one full-size pass: it lifts dark areas near light
    // fully and bright ones gently. The boost is clamped as a colour would be, to the halo's own alpha.
    private static readonly SKRuntimeEffect Composite = Sksl.Shader("""
        uniform shader image;
        uniform shader glow;
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float strength;

        half4 main(float2 p) {
            half4 c = image.eval(p);
            half4 g = glow.eval(p);
            g.rgb = min(g.rgb * strength, g.aaa);
            return c + g - c * g;
        }
        """);

    /// <summary>Strength of the halo, 0 (none) to about 30.</summary>
    public float Amount { get; set; }

    /// <summary>Brightness (0..1) above which a colour glows.</summary>
    public float Threshold { get; set; } = 0.55f;

    /// <summary>How far the halo spreads, in logical pixels.</summary>
    public float Glow { get; set; } = 24f;

    public override bool IsNeutral => Amount <= 0.01f;

    internal override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        using var input = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, FilterPass.Linear);
        using var shader = Join(pass, input, source, new SKSizeI(source.Width, source.Height))!;
        pass.Fill(target, SKRect.Create(source.Width, source.Height), shader, Blend);
    }

    // The halo is worked out from the picture itself, so it joins only the filters after it.
    internal override SKShader? Join(FilterPass pass, SKShader input, SKImage? picture, SKSizeI size)
    {
        if (picture is null)
        {
            return null;
        }

        // Shrink first and pick out the bright parts there, so no full-size pass goes into the blur.
        var bright = pass.Small(picture, Divisor, 0);
        float threshold = Math.Clamp(Threshold, 0f, 0.99f);
        float gain = 1f / (1f - threshold);
        using (var lift = ColorMatrix.Affine(gain, -threshold * gain).ToColorFilter())
        {
            bright.Canvas.Save();
            bright.Canvas.Scale(1f / Divisor);
            pass.DrawImage(bright.Canvas, picture, lift);
            bright.Canvas.Restore();
        }

        // A wide blur halves the picture until the spread is small enough to blur in two passes, as the
        // blur would itself; each halving averages four pixels, so no bright speck is lost on the way down.
        var small = bright.Snapshot();
        int divisor = Divisor;
        float sigma = Glow * pass.Scale / divisor;
        for (int slot = 1; sigma > MaxSigma && slot < FilterPass.SmallSlots; slot++)
        {
            var half = pass.Small(picture, divisor * 2, slot);
            half.Canvas.Save();
            half.Canvas.Scale(0.5f);
            pass.DrawImage(half.Canvas, small);
            half.Canvas.Restore();
            small.Dispose();
            small = half.Snapshot();
            divisor *= 2;
            sigma /= 2f;
        }

        // The blur's own picture is the glow: nothing is drawn to hold it.
        var whole = new SKRectI(0, 0, small.Width, small.Height);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        SKRectI area;
        SKPointI offset;
        using var glow = (pass.Context is null
            ? small.ApplyImageFilter(blur, whole, whole, out area, out offset)
            : small.ApplyImageFilter(pass.Context, blur, whole, whole, out area, out offset))
            ?? throw new InvalidOperationException("The halo's blur could not be made.");
        small.Dispose();
        using var glowShader = glow.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, FilterPass.Linear,
            SKMatrix.CreateScale(divisor, divisor).PreConcat(SKMatrix.CreateTranslation(offset.X - area.Left, offset.Y - area.Top)));
        var program = pass.Program(Composite, size);
        program.Uniforms["strength"] = Amount / 10f;
        program.Children["glow"] = glowShader;
        var shader = FilterPass.Shade(program, input);
        program.Children["glow"] = null;
        return shader;
    }
}
