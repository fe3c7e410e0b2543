using System.Numerics;
using Orosi.Stage;
using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests.Core;

public class LetterboxTests
{
    // Window size, a window pixel, and the logical point it must land on.
    public static TheoryData<int, int, float, float, float, float> Clicks => new()
    {
        { 1280, 720, 0, 0, 0, 720 },
        { 1280, 720, 1280, 720, 1280, 0 },
        { 1280, 720, 100, 620, 100, 100 },
        { 2560, 1440, 1280, 720, 640, 360 },
        { 2560, 1440, 200, 1240, 100, 100 },
        // Taller than 16:9: bars above and below.
        { 1000, 900, 500, 450, 640, 360 },
        { 1000, 900, 100, 200, 128, 680 },
        { 1000, 900, 0, 731.25f, 0, 0 },
        // Wider: bars left and right.
        { 1920, 720, 320, 720, 0, 0 },
        { 1920, 720, 1600, 0, 1280, 720 },
        // Portrait, as on a phone held upright.
        { 720, 1280, 0, 437.5f, 0, 720 },
        { 720, 1280, 360, 640, 640, 360 },
        // A point in a bar lies off the logical screen.
        { 1920, 720, 100, 360, -220, 360 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_window_pixel_lands_on_the_logical_point_it_shows(int width, int height, float x, float y, float logicalX, float logicalY)
    {
        var box = new Letterbox(new SKSizeI(width, height));

        var logical = box.ToLogical(new Vector2(x, y));
        var back = box.ToWindow(logical);

        Assert.Equal(logicalX, logical.X, 0.01f);
        Assert.Equal(logicalY, logical.Y, 0.01f);
        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 900)]
    [InlineData(3840, 1600)]
    [InlineData(719, 1283)]
    public void The_screen_fills_one_side_and_is_centred_on_the_other(int width, int height)
    {
        var bounds = new Letterbox(new SKSizeI(width, height)).Bounds;

        Assert.Equal(Screen.Width / (float)Screen.Height, bounds.Width / bounds.Height, 0.001f);
        Assert.True(Math.Abs(bounds.Width - width) < 0.01f || Math.Abs(bounds.Height - height) < 0.01f);
        Assert.Equal(bounds.Left, width - bounds.Right, 0.01f);
        Assert.Equal(bounds.Top, height - bounds.Bottom, 0.01f);
    }

    [Theory]
    [InlineData(1000, 900)]
    [InlineData(1920, 720)]
    public void Drawing_and_input_use_the_same_transform(int width, int height)
    {
        var box = new Letterbox(new SKSizeI(width, height));
        var logical = new Vector2(300, 200);

        // A drawing is laid out from the top left, y down; input is from the lower left, y up.
        var drawn = box.DrawingMatrix.MapPoint(logical.X, Screen.Height - logical.Y);
        var shown = box.ToWindow(logical);

        Assert.Equal(shown.X, drawn.X, 0.01f);
        Assert.Equal(shown.Y, drawn.Y, 0.01f);
    }
}
