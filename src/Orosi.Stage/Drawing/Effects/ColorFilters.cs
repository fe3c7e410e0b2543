namespace Orosi.Stage.Drawing.Effects;

/// <summary>Brightness, contrast and saturation; all 1 is neutral. Brightness past about 5 is a white glare.</summary>
public sealed record BrightnessFilter : ColorMatrixFilter
{
    /// <summary>1 neutral, 0 black; above 1 the picture also lifts towards white.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>1 neutral, 0 flat mid grey, above 1 harder.</summary>
    public float Contrast { get; set; } = 1f;

    /// <summary>1 neutral, 0 grey, above 1 richer.</summary>
    public float Saturation { get; set; } = 1f;

    internal override ColorMatrix Matrix()
    {
        // Past 1, brightness both multiplies and lifts, gently at first, so that even black reaches white at 5.
        float over = Math.Max(0f, Brightness - 1) / 4f;
        float lift = over * over;
        var contrast = ColorMatrix.Affine(Contrast, 0.5f * (1 - Contrast));
        return ColorMatrix.Affine(Brightness, lift) * contrast * ColorMatrix.Saturation(Saturation);
    }
}

/// <summary>Drains colour from the whole view: 0 neutral, 1 fully grey.</summary>
public sealed record GreyScaleFilter : ColorMatrixFilter
{
    /// <summary>0 neutral, 1 fully grey.</summary>
    public float Amount { get; set; }

    internal override ColorMatrix Matrix() => ColorMatrix.Saturation(1 - Math.Clamp(Amount, 0f, 1f));
}
