/*
 * Draws a recorded disc, a flat colour or a baked image through SpritePainter, with at most one
 * effect per drawing, and checks the pixels that come back. The two Draw helpers open a fresh
 * painter for the call and let Canvas.Draw render and read back a bitmap, which the caller
 * disposes. The disc is recorded once and shared by the tests, so none of them may dispose it.
 * Expected values follow from its colour (200, 100, 50), its radius of 20 and its centre at (32,
 * 32).
 */
using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage.Tests.Effects;

public sealed class SpriteEffectTests
{
    /// <summary>
    /// A constant, so it already has its value while the static Disc is being recorded. Tests also
    /// hard-code points such as (32, 32), so changing the size means moving those points too.
    /// </summary>
    private const int Size = 64;
    private static readonly SKColorF White = new(1, 1, 1);
    private static readonly SKColor Backdrop = new(60, 90, 120);

    /// <summary>A picture with a warm disc in the middle and nothing around it.</summary>
    private static readonly SKPicture Disc = MakeDisc();

    /// <summary>
    /// The radius of 20 leaves 12 units of empty margin on each side, which gives a glow room to
    /// spread and be measured.
    /// </summary>
    private static SKPicture MakeDisc()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size, Size));
        using var paint = new SKPaint { Color = new SKColor(200, 100, 50), IsAntialias = true };
        canvas.DrawCircle(Size / 2f, Size / 2f, 20, paint);
        return recorder.EndRecording();
    }

    /// <summary>
    /// A null background leaves the surface transparent, so a pixel's alpha then shows only what
    /// the sprite itself covered.
    /// </summary>
    private static SKBitmap Draw(SKColorF tint, float time, SKColor? background, params SpriteEffect[] effects)
    {
        // The painter can be disposed on return because Canvas.Draw has copied the pixels into its
        // bitmap by then.
        using var painter = new SpritePainter();
        return Canvas.Draw(Size, Size, canvas => painter.Draw(canvas, Disc, new SKSize(Size, Size), tint, effects, time), background);
    }

    /// <summary>
    /// Called with no arguments it draws the untouched disc. The fixed time of 0.7 keeps two
    /// drawings comparable, since they differ only in their effects.
    /// </summary>
    private static SKBitmap Draw(params SpriteEffect[] effects) => Draw(White, 0.7f, null, effects);

    /// <summary>
    /// Measures from the pixel's centre, hence the 0.5, and stops 2 units short of the disc's edge
    /// at 20 so that antialiased pixels are left out. Size / 2 is an integer division, exact only
    /// while Size is even.
    /// </summary>
    private static bool Inside(int x, int y) => Math.Pow(x + 0.5 - (Size / 2), 2) + Math.Pow(y + 0.5 - (Size / 2), 2) < 18 * 18;

    /// <summary>
    /// The counterpart beyond radius 22. Pixels between 18 and 22 satisfy neither test and are left
    /// unchecked.
    /// </summary>
    private static bool Outside(int x, int y) => Math.Pow(x + 0.5 - (Size / 2), 2) + Math.Pow(y + 0.5 - (Size / 2), 2) > 22 * 22;

    public static TheoryData<string, SpriteEffect> Neutral => new()
    {
        { "grey scale", new GreyScaleEffect() },
        { "shine off", new ShineEffect { Enabled = false, Position = 0.5f } },
        { "dissolve", new SmokeDissolveEffect() },
        { "stepped dissolve", new SmokeDissolveEffect { Steps = 8, Amount = 0.04f } },
    };

    /// <summary>
    /// The stepped case has a non-zero amount on purpose: of the steps of one eighth, the nearest
    /// to 0.04 is 0, so it must count as neutral too. A difference of one level per channel is
    /// allowed for rounding.
    /// </summary>
    [Theory]
    [MemberData(nameof(Neutral))]
    public void Neutral_values_draw_the_picture_as_it_is(string name, SpriteEffect effect)
    {
        using var plain = Draw();
        using var drawn = Draw(effect);
        Assert.True(effect.IsNeutral, name);
        Assert.InRange(Canvas.MaxDifference(plain, drawn), 0, 1);
    }

    /// <summary>
    /// Bytes are widened to int before subtracting, so a difference can be negative and the range
    /// has to reach to both sides of zero.
    /// </summary>
    [Fact]
    public void Grey_scale_gives_equal_channels()
    {
        using var grey = Draw(new GreyScaleEffect { Amount = 1 });
        var c = grey.GetPixel(32, 32);
        Assert.InRange(c.Red - c.Blue, -1, 1);
        Assert.InRange(c.Red - c.Green, -1, 1);
    }

    /// <summary>
    /// The disc's red 200 and green 100 halve to 100 and 50. Doubled, they give 400, which is cut
    /// to 255, and 200, which would be lost if the factor of 2 were itself clamped to 1 first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, 50)]
    [InlineData(2f, 255, 200)]
    public void Tint_multiplies_and_is_clamped_only_in_the_result(float factor, int red, int green)
    {
        using var tinted = Draw(new SKColorF(factor, factor, factor), 0, null);
        var c = tinted.GetPixel(32, 32);
        Assert.InRange(c.Red, red - 1, red + 1);
        Assert.InRange(c.Green, green - 1, green + 1);
    }

    /// <summary>
    /// The tint in bytes is 1 × 255 = 255, 0.8 × 255 = 204 and 0.2 × 255 = 51. None of the disc's
    /// own colour may remain, so the inner pixels are compared exactly.
    /// </summary>
    [Fact]
    public void Silhouette_fills_the_shape_with_the_tint_and_its_soft_version_glows_past_it()
    {
        var gold = new SKColorF(1f, 0.8f, 0.2f);
        using var flat = Draw(gold, 0, null, new SilhouetteEffect());
        using var soft = Draw(gold, 0, null, new SilhouetteEffect { Softness = 6 });
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var c = flat.GetPixel(x, y);
                if (Inside(x, y))
                {
                    Assert.Equal(new SKColor(255, 204, 51), c);
                }
                else if (Outside(x, y))
                {
                    Assert.Equal(0, c.Alpha);
                }
            }
        }

        // The pixel (32, 7) lies about 5 units beyond the disc's edge. The flat silhouette was
        // just shown to be empty there, so alpha at this point can come only from the softness.
        Assert.True(soft.GetPixel(32, 32 - 25).Alpha > 20, "the glow does not spread past the shape");
    }

    [Theory]
    [InlineData(1, 1f, 1f)]
    [InlineData(2, 1f, 0.5f)]
    [InlineData(3, 0.4f, 1f)]
    public void A_baked_picture_glows_as_its_drawing_does(int pixelsPerUnit, float opacity, float green)
    {
        // The drawing baked at the given resolution, as the art baker leaves it.
        using var baked = SKSurface.Create(new SKImageInfo(Size * pixelsPerUnit, Size * pixelsPerUnit, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Scaling before drawing makes the 64 units of the disc fill the whole surface, for
        // example 192 pixels at 3 pixels per unit. The image is later drawn back into a 64 by 64
        // rectangle, so both versions cover the same area.
        baked.Canvas.Scale(pixelsPerUnit);
        baked.Canvas.DrawPicture(Disc);
        using var image = baked.Snapshot();
        var tint = new SKColorF(1f, green, 0.2f, opacity);
        var softly = new SilhouetteEffect { Softness = 5 };
        using var painter = new SpritePainter();

        // The opaque backdrop turns a difference in opacity into a difference in colour, which is
        // why the comparison below can leave alpha out.
        using var fromDrawing = Canvas.Draw(Size, Size, c => painter.Draw(c, Disc, new SKSize(Size, Size), tint, [softly], 0), Backdrop);
        using var fromImage = Canvas.Draw(Size, Size, c => painter.Draw(c, image, SKRect.Create(Size, Size), tint, [softly], 0), Backdrop);
        // Repeats the previous drawing through the same painter. It must match pixel for pixel, so
        // nothing the painter keeps between calls may change the result.
        using var again = Canvas.Draw(Size, Size, c => painter.Draw(c, image, SKRect.Create(Size, Size), tint, [softly], 0), Backdrop);

        var worst = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                SKColor a = fromDrawing.GetPixel(x, y), b = fromImage.GetPixel(x, y);
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                Assert.Equal(b, again.GetPixel(x, y));
            }
        }

        Assert.True(worst <= 6, $"the glow of the baked picture is up to {worst} off its drawing's");
        // Guards against a hollow pass: two drawings without a glow would also agree with each
        // other, but would leave the backdrop at this point outside the disc.
        Assert.NotEqual(Backdrop, fromImage.GetPixel(32, 32 - 25));
    }

    [Fact]
    public void Shine_brightens_the_band_on_the_shape_only()
    {
        using var plain = Draw();
        using var shone = Draw(new ShineEffect { Position = 0.5f, Width = 0.3f, Brightness = 0.8f });
        Assert.True(Canvas.Luma(shone.GetPixel(32, 32)) > Canvas.Luma(plain.GetPixel(32, 32)) + 0.2f);
        Assert.Equal(plain.GetPixel(32, 32).Alpha, shone.GetPixel(32, 32).Alpha);
        Assert.Equal(0, shone.GetPixel(4, 4).Alpha);
        Assert.Equal(plain.GetPixel(16, 48), shone.GetPixel(16, 48));
    }

    /// <summary>
    /// Uses a fully opaque square instead of the disc, so each pixel that is lost was taken by the
    /// dissolve. The share kept is counted out of 4096 pixels: at 0.25, between 0.55 and 0.95 of
    /// them must stay above alpha 128.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.25f, 0.55f, 0.95f)]
    [InlineData(0.5f, 0.3f, 0.7f)]
    [InlineData(0.75f, 0.05f, 0.45f)]
    [InlineData(1f, 0f, 0f)]
    public void Dissolve_eats_the_picture_away_as_it_rises(float amount, float keptAtLeast, float keptAtMost)
    {
        using var painter = new SpritePainter();
        using var opaque = SKImage.FromBitmap(Canvas.Draw(Size, Size, _ => { }, SKColors.Olive));
        using var dissolved = Canvas.Draw(Size, Size, canvas => painter.Draw(
            canvas, opaque, SKRect.Create(Size, Size), White, [new SmokeDissolveEffect { Amount = amount }], 0.7f));
        float kept = dissolved.Pixels.Count(p => p.Alpha > 128) / (float)(Size * Size);
        Assert.InRange(kept, keptAtLeast, keptAtMost);
        // The count above ignores alpha up to 128, so a faint remainder would slip through. A full
        // dissolve must leave exactly nothing.
        if (amount >= 1f)
        {
            Assert.Equal(0, dissolved.Pixels.Max(p => p.Alpha));
        }
    }

    /// <summary>
    /// With 8 steps, 0.3 × 8 = 2.4 goes to step 2, or 0.25, and 0.95 × 8 = 7.6 goes to step 8, or
    /// 1. Zero steps turns the stepping off and passes 0.95 through.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 8, 0.0f)]
    [InlineData(0.3f, 8, 0.25f)]
    [InlineData(0.95f, 8, 1.0f)]
    [InlineData(0.95f, 0, 0.95f)]
    public void Stepped_dissolve_moves_in_steps_and_step_zero_is_invisible(float amount, int steps, float drawn)
    {
        var effect = new SmokeDissolveEffect { Amount = amount, Steps = steps };
        Assert.Equal(drawn, effect.Drawn, 4);
        if (drawn >= 1f)
        {
            using var gone = Draw(effect);
            Assert.Equal(0, gone.Pixels.Max(p => p.Alpha));
        }
    }

    /// <summary>
    /// Black adds nothing, so the backdrop has to survive exactly. With white, the disc adds to it:
    /// 200 + 60 = 260 is cut to 255, 100 + 90 = 190 and 50 + 120 = 170.
    /// </summary>
    [Fact]
    public void Additive_leaves_the_backdrop_under_black_and_lightens_under_colour()
    {
        using var over = Draw(new SKColorF(0, 0, 0), 0, Backdrop, new AdditiveEffect());
        Assert.Equal(Backdrop, over.GetPixel(32, 32));

        using var lit = Draw(White, 0, Backdrop, new AdditiveEffect());
        var c = lit.GetPixel(32, 32);
        Assert.Equal(new SKColor(255, 190, 170), c);
    }
}
