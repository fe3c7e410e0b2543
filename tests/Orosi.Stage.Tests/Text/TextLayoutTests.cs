using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests.Text;

// Texts here are already in visual order, as the shaper hands them over: Persian words are written
// with their letters reversed, Latin words and numbers as they read.
[Collection(Measured.Name)]
public sealed class TextLayoutTests : IDisposable
{
    private readonly Font font = FontFile.Regular();

    public void Dispose() => font.Dispose();

    // Text, the words (in visual order) that must just fit in the box, and the lines expected, top first.
    public static TheoryData<string, string, string[]> Wrapping => new()
    {
        // "یک دو سه": the first two words read stay on the top line.
        { "هس ود کی", "ود کی", ["ود کی", "هس"] },
        // "با Darius رفتم": a Latin name that starts a line keeps its space toward the Persian.
        { "متفر Darius اب", "اب", ["اب", "Darius", "متفر"] },
        { "متفر Darius اب", "Darius اب", ["Darius اب", "متفر"] },
        // "نام Rostam Khan است": a Latin phrase breaks in its own reading order.
        { "تسا Rostam Khan مان", "Rostam مان", ["Rostam مان", "تسا Khan"] },
        // "ساعت 12 تمام": digits stay in order and go with the line they are read on.
        { "مامت 12 تعاس", "12 تعاس", ["12 تعاس", "مامت"] },
        // "الف بسیاربلند ج": a word wider than the box gets a line of its own.
        { "ج دنلبرایسب فلا", "فلا", ["فلا", "دنلبرایسب", "ج"] },
        // Explicit breaks split lines first; each is then wrapped on its own.
        { "ود کی\nهس", "ود کی", ["ود کی", "هس"] },
        { "ود کی\nهس", "کی", ["کی", "ود", "هس"] },
        // A line that fits is left exactly as given, even with the spaces where the shaper put them.
        { "هکس12 ", "هکس12 ", ["هکس12 "] },
    };

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void WrapsSoTheFirstWordsReadAreOnTop(string text, string fits, string[] lines)
    {
        var box = Width(fits) + 0.5f;
        using var layout = new TextLayout(font, text, new TextStyle { BoxWidth = box });
        Assert.Equal(lines, layout.LineTexts);
        Assert.True(layout.Size.Width <= Math.Max(box, Width("دنلبرایسب")));
        Assert.Equal(lines.Length * layout.LineHeight, layout.Size.Height, 0.2f * layout.LineHeight);
    }

    [Theory]
    [InlineData(TextAlignment.Right, 1f)]
    [InlineData(TextAlignment.Centre, 0.5f)]
    [InlineData(TextAlignment.Left, 0f)]
    public void AlignsLinesInTheBox(TextAlignment alignment, float share)
    {
        var wide = Width("هس ود کی");
        var narrow = Width("هس");
        using var layout = new TextLayout(font, "هس ود کی\nهس", new TextStyle { BoxWidth = 400f, Alignment = alignment });
        Assert.Equal(new SKRect((400f - wide) * share, 0f, ((400f - wide) * share) + wide, layout.Size.Height), layout.Bounds);

        // The second line's first glyph starts where its share of the spare width puts it.
        var secondLine = layout.Positions[^2..].ToArray().Min(p => p.X);
        Assert.Equal((400f - narrow) * share, secondLine, 0.01f);
    }

    [Fact]
    public void WithoutABoxTheLinesAlignToTheWidestLine()
    {
        using var layout = new TextLayout(font, "هس ود کی\nهس", new TextStyle());
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(SKRect.Create(0f, 0f, Width("هس ود کی"), layout.Size.Height), layout.Bounds);
        Assert.Equal(Width("هس ود کی") - Width("هس"), layout.Positions[^2..].ToArray().Min(p => p.X), 0.01f);
    }

    [Fact]
    public void GlyphsComeInReadingOrder()
    {
        // "با Darius": the Persian word is read first, from the right; then the name, from its left.
        using var layout = new TextLayout(font, "Darius اب", new TextStyle());
        var xs = layout.Positions.ToArray().Select(p => p.X).ToArray();
        Assert.True(xs[0] > xs[1], "alef is read before beh and stands to its right");
        Assert.True(xs[1] > xs[2], "the space after با comes before Darius");
        Assert.Equal(xs[3..].Order(), xs[3..]);
        Assert.Equal(9, layout.GlyphCount);
    }

    [Fact]
    public void NonJoinerTakesNoRoomAndNoGlyph()
    {
        using var plain = new TextLayout(font, "یم", new TextStyle());
        using var split = new TextLayout(font, "ی\u200Cم", new TextStyle());
        Assert.Equal(plain.Size.Width, split.Size.Width);
        Assert.Equal(plain.GlyphCount, split.GlyphCount);
    }

    [Fact]
    public void EachUtf16CharacterIsOneGlyph()
    {
        using var layout = new TextLayout(font, "a🕯b", new TextStyle());
        Assert.Equal(4, layout.GlyphCount);
    }

    [Fact]
    public void EmptyTextHasNoSizeAndDrawsNothing()
    {
        using var layout = new TextLayout(font, "", new TextStyle { BoxWidth = 100f });
        Assert.Equal((0, SKSize.Empty), (layout.GlyphCount, layout.Size));
        using var bitmap = Render(layout, l => l.Draw);
        Assert.Equal(0, Ink(bitmap, 0, bitmap.Width));
    }

    [Fact]
    public void TypewriterRevealsTheRightmostWordFirst()
    {
        // "یک دو": after the two letters of یک only the right part of the line has ink.
        using var layout = new TextLayout(font, "ود کی", new TextStyle { Size = 40f });
        var split = (int)(layout.Size.Width - Width("کی", 40f));
        using var two = Render(layout, l => (canvas, origin) => l.DrawRevealed(canvas, origin, 2));
        using var all = Render(layout, l => l.Draw);
        Assert.Equal(0, Ink(two, 0, split - 2));
        Assert.True(Ink(two, split, two.Width) > 0);
        Assert.Equal(Ink(all, split, all.Width), Ink(two, split, two.Width), 0.02 * Ink(all, split, all.Width));
    }

    [Fact]
    public void PosesFadeAndMoveLettersOneByOne()
    {
        using var layout = new TextLayout(font, "ود کی", new TextStyle { Size = 40f });
        var poses = new GlyphPose[layout.GlyphCount];
        using var whole = Render(layout, l => l.Draw);

        GlyphPose.FadeRise(poses, seconds: 0f, stagger: 0.1f, duration: 0.2f, rise: 10f);
        using var before = Render(layout, l => (canvas, origin) => l.Draw(canvas, origin, poses));
        Assert.Equal(0, Ink(before, 0, before.Width));

        GlyphPose.FadeRise(poses, seconds: 10f, stagger: 0.1f, duration: 0.2f, rise: 10f);
        using var settled = Render(layout, l => (canvas, origin) => l.Draw(canvas, origin, poses));
        Assert.Equal(Ink(whole, 0, whole.Width), Ink(settled, 0, settled.Width), 0.01 * Ink(whole, 0, whole.Width));

        // Halfway through the first letter: faint, and still below its place.
        GlyphPose.FadeRise(poses, seconds: 0.1f, stagger: 0.1f, duration: 0.2f, rise: 10f);
        Assert.Equal(0.5f, poses[0].Alpha, 0.001f);
        Assert.True(poses[0].Offset.Y > 0f && poses[1].Alpha == 0f);
    }

    [Fact]
    public void DrawingALaidOutLabelAllocatesNothing()
    {
        using var layout = new TextLayout(font, "تسا Rostam Khan مان\nهس ود کی", new TextStyle { BoxWidth = 150f });
        var poses = new GlyphPose[layout.GlyphCount];
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        void Frame()
        {
            layout.Draw(surface.Canvas, new SKPoint(5, 5));
            layout.DrawRevealed(surface.Canvas, new SKPoint(5, 5), 4);
            GlyphPose.FadeRise(poses, 0.3f, 0.05f, 0.2f, 8f);
            layout.Draw(surface.Canvas, new SKPoint(5, 5), poses);
        }

        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private float Width(string visual, float size = 28f)
    {
        using var layout = new TextLayout(font, visual, new TextStyle { Size = size });
        return layout.Size.Width;
    }

    private static SKBitmap Render(TextLayout layout, Func<TextLayout, Action<SKCanvas, SKPoint>> draw)
    {
        var bitmap = new SKBitmap((int)Math.Ceiling(layout.Size.Width) + 1, (int)Math.Ceiling(layout.Size.Height) + 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(layout)(canvas, SKPoint.Empty);
        return bitmap;
    }

    // Total alpha in the columns [from, to).
    private static double Ink(SKBitmap bitmap, int from, int to)
    {
        double sum = 0;
        for (var x = Math.Max(0, from); x < Math.Min(to, bitmap.Width); x++)
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                sum += bitmap.GetPixel(x, y).Alpha;
            }
        }

        return sum;
    }
}
