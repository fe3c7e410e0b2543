/*
 * Checks the camera filters on one fixed test image, apart from any stage. Canvas.Pass runs a
 * single filter in one piece, neutral or not, while Canvas.Filter runs a whole chain, leaving out
 * neutral filters and joining or splitting the work. Some tests look at each filter's own effect
 * by sampling known light, dark and warm spots; the others compare the two routes, which must
 * agree to within rounding. Time is passed in explicitly, so moving filters give repeatable
 * results. Positions and lengths given to filters are in logical pixels, four to each pixel of the
 * image.
 */
using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage.Tests.Effects;

public sealed class CameraFilterTests
{
    /// <summary>
    /// Shared by the whole class, so a test must not dispose it or draw into it.
    /// </summary>
    private static readonly SKImage Room = Canvas.Room();

    /// <summary>
    /// Pairs each filter's default settings, which must be neutral, with settings strong enough to
    /// show. A new filter belongs here with both.
    /// </summary>
    public static TheoryData<string, CameraFilter, CameraFilter> Filters => new()
    {
        { "bloom", new BloomFilter(), new BloomFilter { Amount = 20 } },
        { "blur", new BlurFilter(), new BlurFilter { Amount = 12 } },
        { "focus", new FocusBlurFilter(), new FocusBlurFilter { Blur = 12, Eyes = 0.5f } },
        { "brightness", new BrightnessFilter(), new BrightnessFilter { Brightness = 1.5f } },
        { "old film", new OldFilmFilter(), new OldFilmFilter { Amount = 1 } },
        { "flag", new FlagFilter(), new FlagFilter { Amplitude = 20 } },
        { "frost", new FrostFilter(), new FrostFilter { Amount = 0.8f } },
        { "grey scale", new GreyScaleFilter(), new GreyScaleFilter { Amount = 1 } },
        { "look", new LookFilter(), new LookFilter { Amount = 1 } },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void Neutral_values_leave_the_picture_and_others_change_it(string name, CameraFilter neutral, CameraFilter strong)
    {
        using var original = Canvas.Read(Room);
        Assert.True(neutral.IsNeutral, name);
        Assert.False(strong.IsNeutral, name);

        // The pass itself, not only the chain's skipping, must be the identity at neutral values.
        using var same = Canvas.Pass(Room, neutral, time: 3.3f);
        Assert.InRange(Canvas.MaxDifference(original, same), 0, 1);

        // The same moment is used as for the neutral pass, so the settings alone account for the
        // change.
        using var changed = Canvas.Pass(Room, strong, time: 3.3f);
        Assert.True(Canvas.MaxDifference(original, changed) > 40, $"{name} barely changed the picture");
    }

    [Fact]
    public void Blur_lowers_the_contrast_across_an_edge()
    {
        using var sharp = Canvas.Read(Room);
        using var soft = Canvas.Filter(Room, 0, new BlurFilter { Amount = 16 });
        // Measures the jump in red across an edge that lies between columns 138 and 141, with the
        // lighter side on the right.
        int Step(SKBitmap b) => b.GetPixel(141, 90).Red - b.GetPixel(138, 90).Red;
        Assert.True(Step(soft) < Step(sharp) / 3, $"edge step {Step(soft)} against {Step(sharp)}");
    }

    [Fact]
    public void Grey_scale_at_one_gives_equal_channels()
    {
        using var grey = Canvas.Filter(Room, 0, new GreyScaleFilter { Amount = 1 });
        var warm = grey.GetPixel(50, 90);
        Assert.InRange(warm.Red - warm.Blue, -1, 1);
        Assert.InRange(warm.Red - warm.Green, -1, 1);
    }

    [Fact]
    public void Bloom_lights_the_dark_around_a_bright_spot_but_not_far_from_it()
    {
        using var before = Canvas.Read(Room);
        using var after = Canvas.Filter(Room, 0, new BloomFilter { Amount = 20 });
        // One patch lies just beside the bright middle and the other well away from it, so a
        // filter that simply brightened the whole picture would fail the second check.
        var near = new SKRectI(184, 80, 192, 100);
        var far = new SKRectI(280, 10, 310, 30);
        Assert.True(Canvas.MeanLuma(after, near) > Canvas.MeanLuma(before, near) + 0.05f);
        Assert.InRange(Canvas.MeanLuma(after, far) - Canvas.MeanLuma(before, far), -0.005f, 0.005f);
    }

    [Fact]
    public void Focus_blur_keeps_its_centre_sharp_and_the_lids_darken_only_top_and_bottom()
    {
        using var before = Canvas.Read(Room);
        // The centre (640, 360) is pixel (160, 90) of the image, and a size of 200 is 50 of its
        // pixels. Column 79 is 81 pixels from the centre, well outside the sharp area.
        using var blurred = Canvas.Filter(Room, 0, new FocusBlurFilter { Centre = new SKPoint(640, 360), Size = 200, Blur = 20 });
        Assert.Equal(before.GetPixel(160, 90), blurred.GetPixel(160, 90));
        Assert.NotEqual(before.GetPixel(79, 90), blurred.GetPixel(79, 90));

        using var tired = Canvas.Filter(Room, 0, new FocusBlurFilter { Eyes = 0.6f });
        Assert.True(Canvas.Luma(tired.GetPixel(160, 2)) < Canvas.Luma(before.GetPixel(160, 2)) * 0.5f);
        Assert.Equal(before.GetPixel(160, 90), tired.GetPixel(160, 90));
    }

    /// <summary>
    /// The sampled spots start at about 250 and 23. Contrast works around 128: at 0 both become
    /// 128, and at 2 they are pushed past the ends to 255 and 0. Brightness 0.5 and 1.5 act as
    /// plain factors, but 5 goes further, taking the dark spot to 255 where a factor alone would
    /// give about 115.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 125, 10)]
    [InlineData(1.5f, 1f, 1f, 255, 34)]
    [InlineData(5f, 1f, 1f, 255, 255)]
    [InlineData(1f, 0f, 1f, 128, 128)]
    [InlineData(1f, 2f, 1f, 255, 0)]
    [InlineData(1f, 1f, 0f, 250, 24)]
    public void Brightness_contrast_and_saturation_move_light_and_dark(
        float brightness, float contrast, float saturation, int light, int dark)
    {
        using var after = Canvas.Filter(Room, 0, new BrightnessFilter { Brightness = brightness, Contrast = contrast, Saturation = saturation });
        Assert.InRange(after.GetPixel(160, 90).Red, light - 2, light + 2);
        Assert.InRange(after.GetPixel(300, 10).Red, dark - 2, dark + 2);
    }

    [Fact]
    public void Old_film_is_sepia_and_moves_with_time()
    {
        // The vignette is off in both frames, so the differences come from the film effect itself.
        using var early = Canvas.Filter(Room, 1.0f, new OldFilmFilter { Amount = 1, Vignette = 0 });
        using var late = Canvas.Filter(Room, 2.0f, new OldFilmFilter { Amount = 1, Vignette = 0 });
        var white = early.GetPixel(160, 90);
        // Sepia is recognised on a nearly white spot by red above green above blue.
        Assert.True(white.Red > white.Green && white.Green > white.Blue, $"{white} is not sepia");
        Assert.True(Canvas.MaxDifference(early, late) > 10);
    }

    [Fact]
    public void Flag_moves_pixels_and_waves_with_time()
    {
        using var before = Canvas.Read(Room);
        // One filter object serves both frames, so only the time differs between them.
        var wave = new FlagFilter { Amplitude = 30 };
        using var early = Canvas.Filter(Room, 0.0f, wave);
        using var late = Canvas.Filter(Room, 0.5f, wave);
        Assert.True(Canvas.MaxDifference(before, early) > 100);
        Assert.True(Canvas.MaxDifference(early, late) > 100);
    }

    [Fact]
    public void Frost_covers_the_edges_first_with_cold_light()
    {
        using var before = Canvas.Read(Room);
        using var frozen = Canvas.Filter(Room, 0, new FrostFilter { Amount = 0.5f });
        // A strip eight rows deep along the top must gain much light, while the middle is checked
        // separately to have stayed bright and clear.
        var edge = new SKRectI(0, 0, 320, 8);
        Assert.True(Canvas.MeanLuma(frozen, edge) > Canvas.MeanLuma(before, edge) + 0.3f);
        var corner = frozen.GetPixel(3, 3);
        Assert.True(corner.Blue > corner.Red, $"{corner} is not cold");
        Assert.True(Canvas.Luma(frozen.GetPixel(160, 90)) > 0.85f, "the clear middle was frosted over");
    }

    [Fact]
    public void Look_cools_the_shadows_keeps_the_warm_light_and_darkens_the_corners()
    {
        using var before = Canvas.Read(Room);
        using var graded = Canvas.Filter(Room, 0, new LookFilter { Amount = 1 });
        SKColor shadowBefore = before.GetPixel(240, 90), shadowAfter = graded.GetPixel(240, 90);
        // Coolness is judged by blue minus red before and after, so a general change in brightness
        // does not decide the result.
        Assert.True(shadowAfter.Blue - shadowAfter.Red > shadowBefore.Blue - shadowBefore.Red, $"{shadowAfter} is no cooler");
        SKColor warmBefore = before.GetPixel(50, 90), warmAfter = graded.GetPixel(50, 90);
        // The warm spot may lose up to 10 levels of its red-over-blue lead, since the grading
        // touches it slightly.
        Assert.True(warmAfter.Red - warmAfter.Blue >= warmBefore.Red - warmBefore.Blue - 10, $"{warmAfter} lost its warmth");
        Assert.True(Canvas.Luma(graded.GetPixel(2, 2)) < Canvas.Luma(before.GetPixel(2, 2)) * 0.7f);
    }

    [Fact]
    public void Filters_apply_in_order_skipping_neutral_ones()
    {
        // Both non-neutral filters ran, once each, with the neutral one between them skipped.
        using var both = Canvas.Filter(Room, 0, new GreyScaleFilter { Amount = 1 }, new BrightnessFilter(), new BrightnessFilter { Brightness = 0.5f });
        var warm = both.GetPixel(50, 90);
        Assert.InRange(warm.Red - warm.Blue, -1, 1);
        // The grey of this spot is about 130, so halving it once gives about 65. Running the
        // darkening twice would give about 33.
        Assert.InRange(warm.Red, 60, 70);

        // Order shows when one filter saturates: glare then darken is grey, darken then glare is white.
        using var glareThenDark = Canvas.Filter(Room, 0, new BrightnessFilter { Brightness = 5 }, new BrightnessFilter { Brightness = 0.5f });
        using var darkThenGlare = Canvas.Filter(Room, 0, new BrightnessFilter { Brightness = 0.5f }, new BrightnessFilter { Brightness = 5 });
        Assert.InRange(glareThenDark.GetPixel(300, 10).Red, 125, 130);
        Assert.Equal(255, darkThenGlare.GetPixel(300, 10).Red);
    }

    /// <summary>
    /// The chains mix filters in different positions, so that joining is tried at the start, in the
    /// middle and at the end.
    /// </summary>
    public static TheoryData<string, CameraFilter[]> Chains => new()
    {
        { "halo then frost", [new BloomFilter { Amount = 20 }, new FrostFilter { Amount = 0.8f }] },
        { "grey then wave", [new GreyScaleFilter { Amount = 0.7f }, new FlagFilter { Amplitude = 20 }] },
        { "frost, blur between, then brightness", [new FrostFilter { Amount = 0.6f }, new BlurFilter { Amount = 6 }, new BrightnessFilter { Brightness = 0.6f }] },
        { "halo after a joined filter", [new LookFilter { Amount = 1 }, new BloomFilter { Amount = 20 }] },
    };

    /// <summary>
    /// Builds the reference by feeding each filter's output to the next as a new picture, then
    /// compares it with the chain drawn in one call at the same time value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chains))]
    public void A_chain_drawn_in_joined_passes_matches_its_filters_drawn_one_after_another(string name, CameraFilter[] filters)
    {
        var picture = Room;
        foreach (var filter in filters)
        {
            using var step = Canvas.Pass(picture, filter, time: 2.1f);
            // The pixels must be copied, because the bitmap they come from is disposed at the end
            // of each turn.
            picture = SKImage.FromPixelCopy(step.Info, step.GetPixels(), step.RowBytes);
        }

        using var oneByOne = Canvas.Read(picture);
        using var joined = Canvas.Filter(Room, 2.1f, filters);
        // Three levels are allowed because the separate passes round the picture after each
        // filter, and those errors can add up.
        Assert.True(Canvas.MaxDifference(oneByOne, joined) <= 3, $"{name}: {Canvas.MaxDifference(oneByOne, joined)} off");
    }

    [Fact]
    public void Drawing_in_bands_on_the_cpu_matches_drawing_in_one_piece()
    {
        // The wave pulls pixels across band borders, and the film's dust and scratches depend on position.
        CameraFilter[] filters = [new FlagFilter { Amplitude = 25 }, new OldFilmFilter { Amount = 1 }];
        foreach (var filter in filters)
        {
            // Pass gives the undivided reference; Filter is the route that splits the layer into
            // bands. A seam would show as a difference above 1.
            using var whole = Canvas.Pass(Room, filter, time: 1.7f);
            using var banded = Canvas.Filter(Room, 1.7f, filter);
            Assert.InRange(Canvas.MaxDifference(whole, banded), 0, 1);
        }
    }

    [Fact]
    public void Blur_lengths_are_logical_pixels_whatever_the_layer_size()
    {
        // Draws the same room at twice the size, so pixel (300, 180) here matches (150, 90) in the
        // small one.
        using var big = SKImage.FromBitmap(Canvas.Draw(Canvas.Width * 2, Canvas.Height * 2, canvas =>
        {
            canvas.Scale(2);
            canvas.DrawImage(Room, 0, 0, FilterPass.Linear);
        }));
        using var small = Canvas.Filter(Room, 0, new BlurFilter { Amount = 16 });
        using var large = Canvas.Filter(big, 0, new BlurFilter { Amount = 16 });
        // If the blur length counted layer pixels, it would reach only half as far across the
        // large picture, and the two samples near the edge would drift apart.
        Assert.InRange(large.GetPixel(2 * 150, 2 * 90).Red - small.GetPixel(150, 90).Red, -4, 4);
    }
}
