using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>A soft halo of light around the bright areas of the view; the game pulses <see cref="Amount"/>.</summary>
public sealed record BloomFilter : CameraFilter
{
    // The glow is worked out at a quarter of the layer's size: a wide blur there costs a sixteenth,
    // and the halo is soft enough that the lower resolution never shows.
    private const int Divisor = 4;

    /// <summary>Strength of the halo, 0 (none) to about 30.</summary>
    public float Amount { get; set; }

    /// <summary>Brightness (0..1) above which a colour glows.</summary>
    public float Threshold { get; set; } = 0.55f;

    /// <summary>How far the halo spreads, in logical pixels.</summary>
    public float Glow { get; set; } = 24f;

    public override bool IsNeutral => Amount <= 0.01f;

    internal override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        var small = pass.Small(source, Divisor);
        var canvas = small.Canvas;
        float threshold = Math.Clamp(Threshold, 0f, 0.99f);
        float gain = 1f / (1f - threshold);
        float sigma = Glow * pass.Scale;
        using (var bright = ColorMatrix.Affine(gain, -threshold * gain).ToColorFilter())
        using (var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp))
        {
            canvas.Save();
            canvas.Scale(1f / Divisor);
            pass.DrawImage(canvas, source, bright, blur);
            canvas.Restore();
        }

        // Screen the halo over the picture: it lifts dark areas near light fully and bright ones gently.
        using var glow = small.Snapshot();
        float strength = Amount / 10f;
        using var boost = ColorMatrix.Scale(strength, strength, strength, 1f).ToColorFilter();
        pass.DrawImage(target, source);
        target.Save();
        target.Scale(Divisor);
        pass.DrawImage(target, glow, boost, blend: SKBlendMode.Screen);
        target.Restore();
    }
}
