using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage.Drawing;

/// <summary>
/// Draws labels through text layouts kept per label until its text or setting changes,
/// and fills in each label's measured size so that it can take taps.
/// </summary>
internal sealed class LabelDrawer : IDisposable
{
    private readonly Face regular;
    private readonly Face bold;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly DrawCache<Label, SetText> layouts = new();

    public LabelDrawer(Font font, Font? boldFont)
    {
        regular = new Face(font);
        bold = boldFont is null ? regular : new Face(boldFont);
    }

    /// <summary>Lays a label out (kept until its text or setting changes) and writes its block's size into <see cref="Label.MeasuredSize"/>.</summary>
    public TextLayout Measure(Label label)
    {
        var layout = LayoutFor(label);
        var block = new Vector2(label.BoxWidth > 0f ? label.BoxWidth : layout.Size.Width, layout.Size.Height);
        var measured = block * Unit(label);
        if (label.MeasuredSize != measured)
        {
            label.MeasuredSize = measured;
        }

        return layout;
    }

    /// <summary>Draws a label under a canvas whose matrix maps the label's local units (y up) to the device.</summary>
    public void Draw(SKCanvas canvas, Label label, float alpha)
    {
        var layout = Measure(label);
        var unit = Unit(label);
        var width = label.MeasuredSize.X / unit;
        var height = label.MeasuredSize.Y / unit;
        var c = label.Color;
        var opacity = Math.Clamp(c.A * alpha, 0f, 1f);
        if (layout.GlyphCount == 0 || opacity <= 0f || label.Revealed == 0)
        {
            return;
        }

        // Layouts run y down from the top left of their box; the pivot places that box about the object.
        var toLocal = new SKMatrix(unit, 0, -label.Pivot.X * width * unit, 0, -unit, (1f - label.Pivot.Y) * height * unit, 0, 0, 1);
        canvas.Save();
        canvas.Concat(in toLocal);
        paint.Color = (SKColor)new SKColorF(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), opacity);
        if (label.Owner.Get<LetterAnimation>() is { Enabled: true } letters && letters.IsPlaying(layout.GlyphCount))
        {
            if (poses.Length < layout.GlyphCount)
            {
                poses = new GlyphPose[Math.Max(layout.GlyphCount, poses.Length * 2)];
            }

            var span = poses.AsSpan(0, layout.GlyphCount);
            GlyphPose.FadeRise(span, letters.Seconds, letters.Stagger, letters.Duration, letters.Rise);
            layout.Draw(canvas, SKPoint.Empty, span, paint);
        }
        else if (label.Revealed < 0)
        {
            layout.Draw(canvas, SKPoint.Empty, paint);
        }
        else
        {
            layout.DrawRevealed(canvas, SKPoint.Empty, GlyphsIn(label.Text, label.Revealed), paint);
        }

        canvas.Restore();
    }

    private GlyphPose[] poses = new GlyphPose[64];

    /// <summary>Forgets layouts of labels no longer drawn; call once a frame.</summary>
    public void EndFrame() => layouts.EndFrame();

    public void Dispose()
    {
        layouts.Dispose();
        paint.Dispose();
    }

    private TextLayout LayoutFor(Label label)
    {
        var face = label.Bold ? bold : regular;
        var kept = layouts.Get(label);
        if (kept is not null && kept.Matches(label, face))
        {
            return kept.Layout;
        }

        var style = new TextStyle
        {
            Size = label.FontSize,
            BoxWidth = label.BoxWidth > 0f ? label.BoxWidth : null,
            Alignment = label.Align switch
            {
                TextAlign.Left => TextAlignment.Left,
                TextAlign.Centre => TextAlignment.Centre,
                _ => TextAlignment.Right,
            },
            LineSpacing = label.LineSpacing / face.LineHeightPerSize,
        };
        var set = new SetText(new TextLayout(face.Font, label.Text, style), face, label.Align, label.LineSpacing);
        layouts.Set(label, set);
        return set.Layout;
    }

    // Lengths are logical pixels: local units under a canvas, 72 to a unit elsewhere.
    private static float Unit(Label label) => Canvas.IsUnder(label.Owner) ? 1f : 1f / Screen.PixelsPerUnit;

    // Layouts hold glyphs only for drawn characters, so a reveal of n characters shows the glyphs among them.
    private static int GlyphsIn(string text, int characters)
    {
        var count = 0;
        var end = Math.Min(characters, text.Length);
        for (var i = 0; i < end; i++)
        {
            if (!Font.DrawsNothing(text[i]))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>A font with its natural line height as a multiple of the letter size.</summary>
    private sealed class Face
    {
        public Face(Font font)
        {
            Font = font;
            using var probe = new SKFont(font.Typeface, 100f);
            var m = probe.Metrics;
            LineHeightPerSize = (m.Descent - m.Ascent + m.Leading) / 100f;
        }

        public Font Font { get; }

        public float LineHeightPerSize { get; }
    }

    private sealed record SetText(TextLayout Layout, Face Face, TextAlign Align, float LineSpacing) : IDisposable
    {
        public bool Matches(Label label, Face face) =>
            ReferenceEquals(Face, face)
            && string.Equals(Layout.Text, label.Text, StringComparison.Ordinal)
            && Layout.Style.Size == label.FontSize
            && Layout.Style.BoxWidth == (label.BoxWidth > 0f ? label.BoxWidth : null)
            && Align == label.Align
            && LineSpacing == label.LineSpacing;

        public void Dispose() => Layout.Dispose();
    }
}
