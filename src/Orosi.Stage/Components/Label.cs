using System.Numerics;

namespace Orosi.Stage;

/// <summary>Where lines of a label sit in its box.</summary>
public enum TextAlign
{
    Right,
    Centre,
    Left,
}

/// <summary>
/// Text drawn on the screen: already shaped, in visual order, one glyph a character, left to right,
/// with no shaping or reordering of its own. Line feeds break lines; a long line wraps so that its
/// first words stay on the top line. Switched off, it is not drawn but still holds its text.
/// </summary>
public sealed class Label : Behaviour, IPointerTarget, Walkthroughs.IHasBounds
{
    /// <summary>The text as drawn.</summary>
    public string Text { get; set; } = "";

    /// <summary>Letter size in logical pixels: local units under a canvas; elsewhere 72 pixels make a unit, as for pictures.</summary>
    public float FontSize { get; set; } = 28f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Right;

    /// <summary>Width to wrap at, in the same pixels as the letter size; 0 wraps only at line feeds.</summary>
    public float BoxWidth { get; set; }

    public bool Bold { get; set; }

    /// <summary>Distance between lines as a multiple of the letter size.</summary>
    public float LineSpacing { get; set; } = 1.45f;

    /// <summary>The point of the text block at the object's place, 0..1 from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>How many characters show, for typing effects; negative shows all.</summary>
    public int Revealed { get; set; } = -1;

    /// <summary>Whether taps on the text's box land here.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>The size of the laid-out block in local units, filled in by the drawing side; zero until measured.</summary>
    public Vector2 MeasuredSize { get; set; }

    public bool TakesTapsNow => TakesTaps && IsLive && !Group.LetsTapsThrough(Owner);

    public Rect LocalBounds => new(-Pivot.X * MeasuredSize.X, -Pivot.Y * MeasuredSize.Y, MeasuredSize.X, MeasuredSize.Y);

    public bool Contains(Vector2 worldPoint) => LocalBounds.Contains(Owner.WorldToLocal(worldPoint));
}

/// <summary>A line of text held for others to read and overwrite; never drawn.</summary>
public sealed class TextHolder : Behaviour
{
    public string Text { get; set; } = "";
}
