using SkiaSharp;

namespace Orosi.Stage;

/// <summary>Where each line of a label sits across its box.</summary>
public enum TextAlignment
{
    /// <summary>Against the right edge, as Persian reads.</summary>
    Right,

    /// <summary>Centred in the box.</summary>
    Centre,

    /// <summary>Against the left edge.</summary>
    Left,
}

/// <summary>How a label's text is set: size, wrapping width, alignment, line spacing and colour.</summary>
public sealed record TextStyle
{
    /// <summary>The smallest size text may be shown at on the 720-pixel-high logical screen.</summary>
    public const float MinimumSize = 22f;

    /// <summary>Font size in logical pixels.</summary>
    public float Size { get; init; } = 28f;

    /// <summary>Width in logical pixels that lines wrap to; null keeps every line whole.</summary>
    public float? BoxWidth { get; init; }

    /// <summary>Alignment of each line in the box.</summary>
    public TextAlignment Alignment { get; init; } = TextAlignment.Right;

    /// <summary>Distance between baselines as a multiple of the font's own line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Colour the text is drawn in.</summary>
    public SKColor Color { get; init; } = SKColors.White;
}
