namespace Orosi.Stage.Drawing.Effects;

/// <summary>An effect one picture carries, applied as it is drawn by <see cref="SpritePainter"/>.</summary>
public abstract record SpriteEffect
{
    /// <summary>Whether the current parameters leave the picture as it is.</summary>
    public abstract bool IsNeutral { get; }
}

/// <summary>Drains the picture's colour: 0 neutral, 1 fully grey.</summary>
public sealed record GreyScaleEffect : SpriteEffect
{
    public float Amount { get; set; }

    public override bool IsNeutral => Amount <= 0f;
}

/// <summary>A diagonal band of light sweeping over the picture's opaque pixels, keeping their alpha.</summary>
public sealed record ShineEffect : SpriteEffect
{
    /// <summary>Off is neutral.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Where the band is: 0 just before the top left, 1 just past the bottom right.</summary>
    public float Position { get; set; }

    /// <summary>Width of the band as a fraction of the picture's diagonal.</summary>
    public float Width { get; set; } = 0.18f;

    /// <summary>How far the band's middle goes towards warm white, 0..1.</summary>
    public float Brightness { get; set; } = 0.8f;

    public override bool IsNeutral => !Enabled || Brightness <= 0f;
}

/// <summary>
/// Eats the picture away with a noisy, smoky edge: 0 neutral, 1 gone. With <see cref="Steps"/> above 0
/// the amount moves in that many steps, the last of which (step 0) is invisible.
/// </summary>
public sealed record SmokeDissolveEffect : SpriteEffect
{
    public float Amount { get; set; }

    /// <summary>0 for a smooth dissolve; otherwise the number of visible steps (8 or more reads well).</summary>
    public int Steps { get; set; }

    /// <summary>The amount actually drawn, after stepping.</summary>
    public float Drawn => Steps > 0
        ? 1f - (MathF.Round((1f - Math.Clamp(Amount, 0f, 1f)) * Steps) / Steps)
        : Math.Clamp(Amount, 0f, 1f);

    public override bool IsNeutral => Drawn <= 0f;
}

/// <summary>
/// Fills the picture's shape flat with the tint colour, for halos over a hotspot. A <see cref="Softness"/>
/// above 0 draws a soft glow of the shape instead, spreading that many pixels.
/// </summary>
public sealed record SilhouetteEffect : SpriteEffect
{
    public float Softness { get; set; }

    public override bool IsNeutral => false;
}

/// <summary>Draws with additive blending, so black is invisible: light shafts, lightning.</summary>
public sealed record AdditiveEffect : SpriteEffect
{
    public override bool IsNeutral => false;
}
