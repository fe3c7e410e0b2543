using Orosi.Stage.Drawing.Effects;

namespace Orosi.Stage;

/// <summary>A behaviour on a picture's object that changes how that picture is drawn.</summary>
internal interface ISpriteEffectSource
{
    /// <summary>The effect with this behaviour's current settings.</summary>
    SpriteEffect Effect { get; }
}

// As with camera filters, settings live in plain properties and are written into the record when drawn.

/// <summary>A diagonal band of light sweeping over the picture; animate <see cref="Position"/> from 0 to 1.</summary>
public sealed class Shine : Behaviour, ISpriteEffectSource
{
    private static readonly ShineEffect Defaults = new();
    private readonly ShineEffect effect = new();

    /// <summary>Where the band is: 0 just before the top left, 1 just past the bottom right.</summary>
    public float Position { get; set; }

    /// <summary>Width of the band as a fraction of the picture's diagonal.</summary>
    public float Width { get; set; } = Defaults.Width;

    /// <summary>Light added at the band's middle.</summary>
    public float Brightness { get; set; } = Defaults.Brightness;

    SpriteEffect ISpriteEffectSource.Effect
    {
        get
        {
            effect.Position = Position;
            effect.Width = Width;
            effect.Brightness = Brightness;
            return effect;
        }
    }
}

/// <summary>Eats the picture away with a smoky edge: 0 whole, 1 gone; <see cref="Steps"/> above 0 moves in steps.</summary>
public sealed class SmokeDissolve : Behaviour, ISpriteEffectSource
{
    private readonly SmokeDissolveEffect effect = new();

    public float Amount { get; set; }

    public int Steps { get; set; }

    SpriteEffect ISpriteEffectSource.Effect
    {
        get
        {
            effect.Amount = Amount;
            effect.Steps = Steps;
            return effect;
        }
    }
}

/// <summary>Fills the picture's shape flat in its tint; a <see cref="Softness"/> above 0 makes a soft glow of it instead.</summary>
public sealed class Silhouette : Behaviour, ISpriteEffectSource
{
    private readonly SilhouetteEffect effect = new();

    /// <summary>How far the glow spreads, in logical pixels.</summary>
    public float Softness { get; set; }

    SpriteEffect ISpriteEffectSource.Effect
    {
        get
        {
            effect.Softness = Softness;
            return effect;
        }
    }
}

/// <summary>Adds the picture's light to what is under it, so black is invisible: light shafts, lightning.</summary>
public sealed class Additive : Behaviour, ISpriteEffectSource
{
    private static readonly AdditiveEffect Shared = new();

    SpriteEffect ISpriteEffectSource.Effect => Shared;
}
