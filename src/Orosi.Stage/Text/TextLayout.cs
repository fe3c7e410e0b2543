using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Shaped, visual-order text set once into lines and glyph positions, then drawn as often as needed without
/// allocating. Each character is one glyph of the font, placed left to right; nothing is reshaped or reordered,
/// except that a line too wide for the box wraps so that the words read first stay on the upper line.
/// Positions are in logical pixels from the origin, the top left corner of the box, y down.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private readonly SKFont font;
    private readonly SKPaint paint;
    private readonly ushort[] glyphs;
    private readonly SKPoint[] positions;
    private readonly SKTextBlob? blob;
    private SKTextBlob?[]? singles;

    /// <summary>Sets <paramref name="shaped"/>, text already in visual order, in the font and style given.</summary>
    public TextLayout(Font font, string shaped, TextStyle style)
    {
        Text = shaped;
        Style = style;
        this.font = new SKFont(font.Typeface, style.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        paint = new SKPaint { Color = style.Color, IsAntialias = true };

        var metrics = this.font.Metrics;
        LineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) * style.LineSpacing;

        // One glyph per UTF-16 character, as labels promise; a surrogate half has none and draws the font's blank.
        var charGlyphs = this.font.GetGlyphs([.. shaped.Select(c => (int)c)]);
        var advances = new float[charGlyphs.Length];
        this.font.GetGlyphWidths(charGlyphs, advances, Span<SKRect>.Empty, null);
        for (var i = 0; i < shaped.Length; i++)
        {
            if (Font.DrawsNothing(shaped[i]))
            {
                advances[i] = 0f;
            }
        }

        var lines = Wrap(shaped, advances, style.BoxWidth);
        LineCount = lines.Count;
        var widest = lines.Count == 0 ? 0f : lines.Max(line => line.Width);
        var boxWidth = style.BoxWidth ?? widest;

        var placed = new List<(ushort Glyph, SKPoint At)>(shaped.Length);
        var lineTexts = new string[lines.Count];
        var xs = new float[shaped.Length];
        var left = float.MaxValue;
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var x = style.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Centre => (boxWidth - line.Width) / 2f,
                _ => boxWidth - line.Width,
            };
            left = Math.Min(left, x);
            var baseline = -metrics.Ascent + (row * LineHeight);

            // Lay the line out left to right, then hand out its glyphs in reading order.
            var visual = new int[line.Reading.Length];
            VisualOrder.Flip(shaped, line.Reading, visual);
            lineTexts[row] = string.Concat(visual.Select(index => shaped[index]));
            foreach (var index in visual)
            {
                xs[index] = x;
                x += advances[index];
            }

            foreach (var index in line.Reading)
            {
                if (!Font.DrawsNothing(shaped[index]))
                {
                    placed.Add((charGlyphs[index], new SKPoint(xs[index], baseline)));
                }
            }
        }

        LineTexts = lineTexts;
        glyphs = [.. placed.Select(p => p.Glyph)];
        positions = [.. placed.Select(p => p.At)];
        var height = lines.Count == 0 ? 0f : ((lines.Count - 1) * LineHeight) + metrics.Descent - metrics.Ascent;
        Size = new SKSize(widest, height);
        Bounds = lines.Count == 0 ? SKRect.Empty : SKRect.Create(left, 0f, widest, height);

        if (glyphs.Length > 0)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs, this.font, positions);
            blob = builder.Build();
        }
    }

    /// <summary>The shaped text this layout was made from.</summary>
    public string Text { get; }

    /// <summary>The style it was set in.</summary>
    public TextStyle Style { get; }

    /// <summary>Width of the widest line and height from the first line's top to the last line's bottom, in logical pixels.</summary>
    public SKSize Size { get; }

    /// <summary>The rectangle the lines cover, from the origin: the label's hit box.</summary>
    public SKRect Bounds { get; }

    /// <summary>Lines after explicit breaks and wrapping.</summary>
    public int LineCount { get; }

    /// <summary>Each line's characters in visual order, top line first.</summary>
    internal IReadOnlyList<string> LineTexts { get; }

    /// <summary>Distance between baselines in logical pixels.</summary>
    public float LineHeight { get; }

    /// <summary>Glyphs drawn, in reading order: top line first, each line as it is read.</summary>
    public int GlyphCount => glyphs.Length;

    /// <summary>Each glyph's baseline start from the origin, in reading order, for animating letters one by one.</summary>
    public ReadOnlySpan<SKPoint> Positions => positions;

    /// <summary>Draws the whole text in the style's colour.</summary>
    public void Draw(SKCanvas canvas, SKPoint origin) => Draw(canvas, origin, paint);

    /// <summary>Draws the whole text with a paint of the caller's, for shadows, outlines or shaders.</summary>
    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        if (blob is not null)
        {
            canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }

    /// <summary>Draws the first <paramref name="count"/> glyphs in reading order: a typewriter reveal.</summary>
    public void DrawRevealed(SKCanvas canvas, SKPoint origin, int count) => DrawRevealed(canvas, origin, count, paint);

    /// <summary>Draws the first <paramref name="count"/> glyphs in reading order with a paint of the caller's.</summary>
    public void DrawRevealed(SKCanvas canvas, SKPoint origin, int count, SKPaint paint)
    {
        if (count >= glyphs.Length)
        {
            Draw(canvas, origin, paint);
            return;
        }

        var each = Singles();
        for (var i = 0; i < count; i++)
        {
            canvas.DrawText(each[i], origin.X + positions[i].X, origin.Y + positions[i].Y, paint);
        }
    }

    /// <summary>Draws each glyph moved and faded by its pose; <paramref name="poses"/> holds one per glyph, in reading order.</summary>
    public void Draw(SKCanvas canvas, SKPoint origin, ReadOnlySpan<GlyphPose> poses) => Draw(canvas, origin, poses, paint);

    /// <summary>Draws each glyph moved and faded by its pose, in a paint of the caller's; its colour is restored after.</summary>
    public void Draw(SKCanvas canvas, SKPoint origin, ReadOnlySpan<GlyphPose> poses, SKPaint paint)
    {
        if (poses.Length != glyphs.Length)
        {
            throw new ArgumentException($"Expected {glyphs.Length} poses, got {poses.Length}", nameof(poses));
        }

        var each = Singles();
        var colour = paint.Color;
        for (var i = 0; i < poses.Length; i++)
        {
            var pose = poses[i];
            if (pose.Alpha <= 0f)
            {
                continue;
            }

            paint.Color = colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(pose.Alpha, 0f, 1f)));
            var at = origin + positions[i] + pose.Offset;
            canvas.DrawText(each[i], at.X, at.Y, paint);
        }

        paint.Color = colour;
    }

    public void Dispose()
    {
        blob?.Dispose();
        foreach (var single in singles ?? [])
        {
            single?.Dispose();
        }

        paint.Dispose();
        font.Dispose();
    }

    // One blob per glyph at its own origin, made the first time letters are drawn one by one.
    private SKTextBlob[] Singles()
    {
        if (singles is null)
        {
            singles = new SKTextBlob?[glyphs.Length];
            using var builder = new SKTextBlobBuilder();
            for (var i = 0; i < glyphs.Length; i++)
            {
                builder.AddRun(glyphs.AsSpan(i, 1), font, SKPoint.Empty);
                singles[i] = builder.Build();
            }
        }

        return singles!;
    }

    private readonly record struct Line(int[] Reading, float Width);

    // Splits the text at line feeds, then wraps each line to the box in reading order, so the words read
    // first fill the top line. A word wider than the box gets a line of its own.
    private static List<Line> Wrap(string text, float[] advances, float? boxWidth)
    {
        var lines = new List<Line>();
        if (text.Length == 0)
        {
            return lines;
        }

        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var stop = end < 0 ? text.Length : end;
            var visual = Enumerable.Range(start, stop - start).ToArray();
            var reading = new int[visual.Length];
            VisualOrder.Flip(text, visual, reading);
            if (boxWidth is { } width)
            {
                WrapLine(text, reading, advances, width, lines);
            }
            else
            {
                lines.Add(new Line(reading, Width(reading, advances)));
            }

            if (end < 0)
            {
                return lines;
            }

            start = end + 1;
        }
    }

    private static void WrapLine(string text, int[] reading, float[] advances, float boxWidth, List<Line> lines)
    {
        var lineStart = 0;
        var lineEnd = 0;
        var i = 0;
        while (i < reading.Length)
        {
            var wordStart = i;
            while (wordStart < reading.Length && text[reading[wordStart]] == ' ')
            {
                wordStart++;
            }

            var wordEnd = wordStart;
            while (wordEnd < reading.Length && text[reading[wordEnd]] != ' ')
            {
                wordEnd++;
            }

            if (wordStart == wordEnd)
            {
                // Spaces closing the text line stay with the last line, as written.
                lineEnd = wordEnd;
                break;
            }

            // Keep a line's leading spaces only at the start of the text line; after a wrap they are dropped.
            if (lineEnd > lineStart && Width(reading.AsSpan(lineStart, wordEnd - lineStart), advances) > boxWidth)
            {
                lines.Add(new Line(reading[lineStart..lineEnd], Width(reading.AsSpan(lineStart, lineEnd - lineStart), advances)));
                lineStart = wordStart;
            }

            lineEnd = wordEnd;
            i = wordEnd;
        }

        lines.Add(new Line(reading[lineStart..lineEnd], Width(reading.AsSpan(lineStart, lineEnd - lineStart), advances)));
    }

    private static float Width(ReadOnlySpan<int> indices, float[] advances)
    {
        var width = 0f;
        foreach (var index in indices)
        {
            width += advances[index];
        }

        return width;
    }
}
