using System.Numerics;
using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>A behaviour on a camera's object that filters what the camera draws, in the order the behaviours stand.</summary>
internal interface ICameraFilterSource
{
    /// <summary>The filter with this behaviour's current settings.</summary>
    CameraFilter Filter { get; }
}

// Each behaviour keeps its settings in plain properties, so scene data and copies of an object
// set them like any other field, and writes them into its filter record only when it is drawn.
// A copy made by cloning shares the record, which is harmless because it is rewritten before each use.

/// <summary>A soft halo around the bright parts of the view.</summary>
public sealed class Bloom : Behaviour, ICameraFilterSource
{
    private static readonly BloomFilter Defaults = new();
    private readonly BloomFilter filter = new();

    /// <summary>Strength of the halo, 0 (none) to about 30.</summary>
    public float Amount { get; set; } = Defaults.Amount;

    /// <summary>Brightness (0..1) above which a colour glows.</summary>
    public float Threshold { get; set; } = Defaults.Threshold;

    /// <summary>How far the halo spreads, in logical pixels.</summary>
    public float Glow { get; set; } = Defaults.Glow;

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Amount = Amount;
            filter.Threshold = Threshold;
            filter.Glow = Glow;
            return filter;
        }
    }
}

/// <summary>Blurs the whole view.</summary>
public sealed class Blur : Behaviour, ICameraFilterSource
{
    private readonly BlurFilter filter = new();

    /// <summary>Blur radius in logical pixels; 0 leaves the view sharp.</summary>
    public float Amount { get; set; }

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Amount = Amount;
            return filter;
        }
    }
}

/// <summary>Keeps a round area sharp and blurs the rest; <see cref="Eyes"/> closes tired lids over the view.</summary>
public sealed class FocusBlur : Behaviour, ICameraFilterSource
{
    private static readonly FocusBlurFilter Defaults = new();
    private readonly FocusBlurFilter filter = new();

    /// <summary>Centre of the sharp area, in logical screen pixels from the top left.</summary>
    public Vector2 Centre { get; set; } = new(Defaults.Centre.X, Defaults.Centre.Y);

    /// <summary>Radius of the sharp area in logical pixels.</summary>
    public float Size { get; set; } = Defaults.Size;

    /// <summary>Blur radius outside the sharp area, in logical pixels.</summary>
    public float Blur { get; set; }

    /// <summary>How far the lids have closed: 0 open, 1 shut.</summary>
    public float Eyes { get; set; }

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Centre = new SKPoint(Centre.X, Centre.Y);
            filter.Size = Size;
            filter.Blur = Blur;
            filter.Eyes = Eyes;
            return filter;
        }
    }
}

/// <summary>Brightness, contrast and saturation of the view; all 1 leaves it as it is.</summary>
public sealed class Brightness : Behaviour, ICameraFilterSource
{
    private readonly BrightnessFilter filter = new();

    /// <summary>Below 1 darkens; above 1 lifts towards white glare at 5.</summary>
    public float Amount { get; set; } = 1f;

    public float Contrast { get; set; } = 1f;

    public float Saturation { get; set; } = 1f;

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Brightness = Amount;
            filter.Contrast = Contrast;
            filter.Saturation = Saturation;
            return filter;
        }
    }
}

/// <summary>An old reel: sepia, grain, flicker, scratches, dust and a vignette, all scaled by <see cref="Amount"/>.</summary>
public sealed class OldFilm : Behaviour, ICameraFilterSource
{
    private static readonly OldFilmFilter Defaults = new();
    private readonly OldFilmFilter filter = new();

    public float Amount { get; set; }

    public float Sepia { get; set; } = Defaults.Sepia;

    public float Grain { get; set; } = Defaults.Grain;

    public float Flicker { get; set; } = Defaults.Flicker;

    public float Scratches { get; set; } = Defaults.Scratches;

    public float Dust { get; set; } = Defaults.Dust;

    public float Vignette { get; set; } = Defaults.Vignette;

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Amount = Amount;
            filter.Sepia = Sepia;
            filter.Grain = Grain;
            filter.Flicker = Flicker;
            filter.Scratches = Scratches;
            filter.Dust = Dust;
            filter.Vignette = Vignette;
            return filter;
        }
    }
}

/// <summary>A travelling wave across the view, as a flag in the wind.</summary>
public sealed class FlagDistortion : Behaviour, ICameraFilterSource
{
    private static readonly FlagFilter Defaults = new();
    private readonly FlagFilter filter = new();

    /// <summary>Displacement in logical pixels; 0 leaves the view still.</summary>
    public float Amplitude { get; set; }

    /// <summary>Waves across the view.</summary>
    public float Frequency { get; set; } = Defaults.Frequency;

    /// <summary>Waves a second.</summary>
    public float Speed { get; set; } = Defaults.Speed;

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Amplitude = Amplitude;
            filter.Frequency = Frequency;
            filter.Speed = Speed;
            return filter;
        }
    }
}

/// <summary>Ice creeping in from the edges with a cold tint: the mirror world, the freezing penalty.</summary>
public sealed class Frost : Behaviour, ICameraFilterSource
{
    private static readonly FrostFilter Defaults = new();
    private readonly FrostFilter filter = new();

    /// <summary>0 none; 1 leaves a small clear middle.</summary>
    public float Amount { get; set; }

    public Color Tint { get; set; } = new(Defaults.Tint.Red, Defaults.Tint.Green, Defaults.Tint.Blue, Defaults.Tint.Alpha);

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Amount = Amount;
            filter.Tint = new SKColorF(Tint.R, Tint.G, Tint.B, Tint.A);
            return filter;
        }
    }
}

/// <summary>Drains colour (0 none, 1 fully grey): from the whole view on a camera's object, from one picture on a picture's.</summary>
public sealed class GreyScale : Behaviour, ICameraFilterSource, ISpriteEffectSource
{
    private readonly GreyScaleFilter filter = new();
    private readonly GreyScaleEffect effect = new();

    public float Amount { get; set; }

    CameraFilter ICameraFilterSource.Filter
    {
        get
        {
            filter.Amount = Amount;
            return filter;
        }
    }

    SpriteEffect ISpriteEffectSource.Effect
    {
        get
        {
            effect.Amount = Amount;
            return effect;
        }
    }
}
