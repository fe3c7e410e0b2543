/*
 * Checks text drawing by rendering labels to a bitmap and comparing the lit pixels with the size
 * the renderer reports. Each test builds its own stage, gets a label from the Text helper, draws,
 * and then reads MeasuredSize, which is filled in by drawing or by a separate measuring call.
 * LitBounds and Brightest reduce a frame to a rectangle or a level, both from the red channel over
 * a black background. Where two states of one label are compared, the reference frame is drawn
 * before the label is changed.
 */
using System.Numerics;
using SkiaSharp;
using Orosi.Stage.Tests.Core;
using static Orosi.Stage.Tests.Drawing.Frame;

namespace Orosi.Stage.Tests.Drawing;

public sealed class LabelDrawingTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 0f, false)] // in the world, lengths are pixels at 72 to a unit, measured in units
    public void Draws_text_inside_the_measured_box_about_its_pivot(float pivotX, float pivotY, bool underCanvas)
    {
        var stage = new Stage();
        var label = Text(stage, "\uFEB3\uFEFC\uFEE1 \u062F\u0646\u06CC\u0627", underCanvas);
        label.Pivot = new Vector2(pivotX, pivotY);

        using var frame = Draw(stage);

        // Under a canvas the measured size is already in pixels; in the world it is in units and
        // needs scaling before it can be compared with bitmap coordinates.
        var size = label.MeasuredSize * (underCanvas ? 1f : Screen.PixelsPerUnit);
        Assert.True(size.X > 40f && size.Y > 20f, $"measured {size}");
        var lit = LitBounds(frame);
        // The pivot counts up from the bottom while bitmap rows count down, hence 1 - pivotY.
        // Pivot (1, 0) gives a box whose lower-right corner is the frame's centre, (640, 360).
        var box = SKRect.Create(640 - (pivotX * size.X), 360 - ((1f - pivotY) * size.Y), size.X, size.Y);
        box.Inflate(2f, 2f);
        Assert.False(lit.IsEmpty);
        Assert.True(box.Contains(lit), $"text drawn over {lit}, outside its box {box}");
        Assert.True(lit.Width > size.X * 0.8f, $"text drawn over {lit}, much narrower than its box {box}");
    }

    [Theory]
    [InlineData(TextAlign.Right)]
    [InlineData(TextAlign.Left)]
    public void A_box_is_measured_whole_and_lines_sit_in_it_by_alignment(TextAlign align)
    {
        var stage = new Stage();
        var label = Text(stage, "\u062F\u0646\u06CC\u0627");
        label.BoxWidth = 400f;
        label.Align = align;

        using var frame = Draw(stage);

        Assert.Equal(400f, label.MeasuredSize.X);
        var lit = LitBounds(frame);
        if (align == TextAlign.Right)
        {
            // A box 400 wide centred on x = 640 spans 440 to 840. The text may stop up to 4 pixels
            // short of the edge but pass it by only 1.
            Assert.InRange(lit.Right, 840f - 4f, 840f + 1f);
        }
        else
        {
            Assert.InRange(lit.Left, 440f - 1f, 440f + 4f);
        }
    }

    [Fact]
    public void A_label_revealing_nothing_or_switched_off_draws_nothing_but_is_measured()
    {
        var stage = new Stage();
        var hidden = Text(stage, "\uFEB3\uFEFC\uFEE1");
        hidden.Revealed = 0;
        var off = Text(stage, "\u062F\u0646\u06CC\u0627");
        off.Owner.LocalPosition = new Vector3(0f, 2f, 0f);
        off.Enabled = false;

        using var frame = Draw(stage);

        Assert.True(LitBounds(frame).IsEmpty);
        Assert.True(hidden.MeasuredSize.X > 0f);
    }

    [Fact]
    public void Measuring_without_drawing_gives_labels_the_size_drawing_would()
    {
        var stage = new Stage();
        var label = Text(stage, "\uFEB3\uFEFC\uFEE1 \u062F\u0646\u06CC\u0627", underCanvas: false);
        using var renderer = new StageRenderer(Frame.Font);

        renderer.Measure(stage);
        var measured = label.MeasuredSize;
        // Clearing the size makes the later comparison depend on what drawing stores, not on the
        // value left by Measure.
        label.MeasuredSize = Vector2.Zero;
        using var frame = Draw(renderer, stage);

        Assert.True(measured.X > 0.5f, $"measured {measured}");
        Assert.Equal(label.MeasuredSize, measured);
    }

    [Fact]
    public void A_labels_colour_is_faded_by_the_groups_above_it()
    {
        var stage = new Stage();
        var label = Text(stage, "\u0627\u0627\u0627");
        // Large letters have strokes thick enough to hold fully covered pixels, so the brightest
        // one shows the label's alpha undiluted by soft edges.
        label.FontSize = 120f;
        using var whole = Draw(stage);
        label.Owner.Add<Group>().Alpha = 0.5f;

        using var faded = Draw(stage);

        var brightest = Brightest(whole);
        Assert.True(brightest > 250, $"brightest {brightest}");
        // Half of 255 is 127.5.
        Assert.InRange(Brightest(faded), 125, 130);
    }

    [Fact]
    public void Reveals_letters_in_reading_order()
    {
        var stage = new Stage();
        var label = Text(stage, "\u0627\u0628\u0627");
        label.Pivot = new Vector2(0f, 0.5f);
        using var whole = Draw(stage);
        // Revealed counts letters, so one of the three stays visible while the line keeps its
        // layout.
        label.Revealed = 1;

        using var first = Draw(stage);

        // Visual order runs left to right, so the first letter read is the rightmost.
        var all = LitBounds(whole);
        var one = LitBounds(first);
        Assert.True(one.Width < all.Width / 2f, $"one letter covers {one} of {all}");
        Assert.InRange(one.Right, all.Right - 2f, all.Right + 2f);
    }

    [Fact]
    public void A_letter_animation_brings_the_first_letter_read_in_first_and_ends_with_the_whole_line()
    {
        var stage = new Stage();
        var label = Text(stage, "\uFEB3\uFEFC\uFEE1 \u062F\u0646\u06CC\u0627");
        using var whole = Draw(stage);
        var letters = label.Owner.Add<LetterAnimation>();
        // The stagger is longer than the duration, so one letter finishes arriving before the next
        // begins.
        letters.Stagger = 0.2f;
        letters.Duration = 0.1f;

        using var start = Draw(stage);
        Assert.True(LitBounds(start).IsEmpty, "nothing shows before the first letter arrives");
        // Twelve steps must be enough to show something, yet leave the lit width under 60% of the
        // finished line.
        for (var i = 0; i < 12; i++)
        {
            stage.Step();
        }

        using var early = Draw(stage);
        var all = LitBounds(whole);
        var some = LitBounds(early);
        Assert.True(some.Width > 0 && some.Width < all.Width * 0.6f, $"early on {some} of {all} shows");
        Assert.InRange(some.Right, all.Right - 3f, all.Right + 3f);

        stage.Run(120);
        using var end = Draw(stage);
        Assert.Equal(all, LitBounds(end));
    }

    /// <summary>
    /// Leaving out the Canvas component puts the label in the world, where it is measured in units
    /// instead of pixels.
    /// </summary>
    private static Label Text(Stage stage, string text, bool underCanvas = true)
    {
        var o = stage.Create("label");
        if (underCanvas)
        {
            o.Add<Canvas>();
        }

        var label = o.Add<Label>();
        label.Text = text;
        label.FontSize = 40f;
        return label;
    }

    /// <summary>
    /// Scans for pixels with red above 40, which passes over black and very faint edges. Right and
    /// bottom are exclusive: a single lit pixel at (10, 5) gives (10, 5, 11, 6), one wide and one
    /// high. If nothing is lit, left keeps its starting value and the result is empty.
    /// </summary>
    private static SKRect LitBounds(SKBitmap frame)
    {
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = 0; x < frame.Width; x++)
            {
                if (frame.GetPixel(x, y).Red > 40)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x + 1);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y + 1);
                }
            }
        }

        return left == int.MaxValue ? SKRect.Empty : new SKRect(left, top, right, bottom);
    }

    /// <summary>
    /// Returns the highest red level in the frame, or 0 when it is wholly black.
    /// </summary>
    private static int Brightest(SKBitmap frame)
    {
        var most = 0;
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = 0; x < frame.Width; x++)
            {
                most = Math.Max(most, (int)frame.GetPixel(x, y).Red);
            }
        }

        return most;
    }
}
