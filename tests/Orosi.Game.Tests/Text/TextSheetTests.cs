/*
 * Shapes sample sentences, checks that the regular font can draw them and that they wrap within a
 * fixed width, then paints them on one picture. Each size gets a column, filled from the top down
 * with a heading, the sentences, a half-revealed sentence and one in mid-animation. Only glyph
 * coverage and width are asserted; how the sheet looks is left to the eye.
 */
using Orosi.Game.Shell;
using Orosi.Stage;
using SkiaSharp;
using Xunit;

namespace Orosi.Game.Tests.Text;

// Sets real game sentences through the shaper and the layout at the sizes labels use, and draws them on one
// sheet (text-sheet.png beside the test binaries) for a person to read.
public class TextSheetTests
{
    private static readonly string[] Sentences =
    [
        "در را باز کن؛ کلید زیر فرش است.",
        "باد از لای پنجره‌های رنگی می‌آمد و شعله‌ی فانوس را می‌لرزاند؛ مادربزرگ گفته بود هیچ‌وقت پس از نیمه‌شب به آینه‌ی تالار نگاه نکنم، اما امشب صدایی از پشت آن مرا به نام می‌خواند.",
        "در کیسه ۱۲ سکه هست.",
        "فردا ساعت 9 با Darius در تالار آینه‌ها دیدار کن.",
    ];

    private static readonly float[] Sizes = [22f, 28f, 40f];

    private const float Box = 340f;

    [Fact]
    public void SentencesAreDrawableAndWrapInsideTheBox()
    {
        using var regular = Font.FromFile(FontFile.Path("Vazirmatn-Regular.ttf"));
        using var bold = Font.FromFile(FontFile.Path("Vazirmatn-Bold.ttf"));
        // Three columns of 340 with gaps of 50, starting at 40, end at 1160, so they fit the width
        // of 1200. Another size or a wider box needs a larger sheet.
        using var surface = SKSurface.Create(new SKImageInfo(1200, 1500));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1E, 0x16, 0x10));
        using var frame = new SKPaint { Color = new SKColor(0x6B, 0x55, 0x3A), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        var ink = new SKColor(0xF0, 0xE2, 0xC4);

        var column = 0;
        foreach (var size in Sizes)
        {
            // The column number goes up after use, giving left edges of 40, 430 and 820.
            var left = 40f + (column++ * (Box + 50f));
            var top = 30f;
            using (var heading = new TextLayout(bold, Fa.faConvert($"اندازه‌ی {size} پیکسل"), new TextStyle { Size = 22, BoxWidth = Box, Color = new SKColor(0xD8, 0xA8, 0x5C) }))
            {
                heading.Draw(canvas, new SKPoint(left, top));
                // The next item starts below the measured height of this one, since the number of
                // wrapped lines changes with the size.
                top += heading.Size.Height + 16f;
            }

            foreach (var sentence in Sentences)
            {
                var shaped = Fa.faConvert(ContentText.Clean(sentence));
                // The shaped text is checked, not the sentence as typed, because the joined forms
                // are separate characters that the font must have.
                Assert.Empty(regular.MissingGlyphs(shaped));
                using var layout = new TextLayout(regular, shaped, new TextStyle { Size = size, BoxWidth = Box, Color = ink });
                Assert.True(layout.Size.Width <= Box, $"«{sentence}» at {size} px is {layout.Size.Width} wide");
                // The frame is as wide as the allowed box, not as the text, so the room left on
                // each line can be seen.
                canvas.DrawRect(SKRect.Create(left, top, Box, layout.Size.Height), frame);
                layout.Draw(canvas, new SKPoint(left, top));
                top += layout.Size.Height + 18f;
            }

            // The same first sentence half revealed, and fading in letter by letter.
            using var reveal = new TextLayout(regular, Fa.faConvert(Sentences[0]), new TextStyle { Size = size, BoxWidth = Box, Color = ink });
            reveal.DrawRevealed(canvas, new SKPoint(left, top), reveal.GlyphCount / 2);
            top += reveal.Size.Height + 18f;
            // One pose for each glyph, so the array takes its length from the layout that draws
            // with it.
            var poses = new GlyphPose[reveal.GlyphCount];
            GlyphPose.FadeRise(poses, seconds: 0.6f, stagger: 0.03f, duration: 0.4f, rise: 12f);
            reveal.Draw(canvas, new SKPoint(left, top), poses);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "text-sheet.png"), png.ToArray());
    }
}
