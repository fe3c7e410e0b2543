/*
 * Checks that drawing an unchanging, busy scene allocates no managed memory on the drawing thread.
 * Busy builds the scene from baked gradients and labels, and the test draws it first to warm up
 * and then for the measured frames with the same renderer and surface. Only the allocation is
 * asserted; the time per frame is merely written to the test output.
 */
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using static Orosi.Stage.Tests.Drawing.Frame;

namespace Orosi.Stage.Tests.Drawing;

/// <summary>Runs alone: under other tests' load the thread pool lends the drawing thread work that allocates.</summary>
[CollectionDefinition(nameof(FrameCostTests), DisableParallelization = true)]
public sealed class FrameCostCollection;

/// <summary>
/// The name must match that of the definition above, which is what keeps other tests from running
/// alongside.
/// </summary>
[Collection(nameof(FrameCostTests))]
public sealed class FrameCostTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_frame_allocates_nothing(bool turned)
    {
        var stage = Busy(turned);
        using var renderer = new StageRenderer(Frame.Font);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var size = new SKSizeI(Screen.Width, Screen.Height);
        // Warm up past the runtime's first recompilations, which may allocate on the calling thread.
        for (var i = 0; i < 60; i++)
        {
            renderer.Draw(stage, surface.Canvas, size);
            surface.Flush();
        }

        const int frames = 30;
        var allocated = 0L;
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            // The counter covers this thread's managed memory only, not Skia's native memory. It
            // is read outside the clock, so the reading does not count as drawing time.
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            renderer.Draw(stage, surface.Canvas, size);
            surface.Flush();
            clock.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The text is built after the loop, so its own allocations stay out of the sum.
        TestContext.Current.TestOutputHelper?.WriteLine($"backdrop, 40 tinted and faded sprites{(turned ? ", turned," : "")} and 10 labels at 1280×720 on the CPU: {clock.Elapsed.TotalMilliseconds / frames:0.00} ms a frame");
        Assert.Equal(0, allocated);
    }

    /// <summary>A full-screen backdrop, 40 tinted and faded sprites, turned or not, and 10 labels, all baked.</summary>
    private static Stage Busy(bool turned)
    {
        var stage = new Stage();
        stage.Create("Main Camera").Add<Camera>();
        var room = stage.Create("Room");
        room.Add<Canvas>();
        var backdrop = stage.Create("backdrop", room).Add<Picture>();
        backdrop.Sprite = Gradient(Screen.Width, Screen.Height);

        // One sprite serves all 40 items, which differ only in place, turn, tint and alpha.
        var item = Gradient(96, 96);
        for (var i = 0; i < 40; i++)
        {
            var o = stage.Create($"item {i}", room);
            // Ten columns by four rows; the integer division picks the row. Item 23 is in column 3
            // and row 2, at x = -560 + 372 = -188 and y = -240 + 300 = 60.
            o.LocalPosition = new Vector3(-560f + (i % 10 * 124f), -240f + (i / 10 * 150f), 0f);
            o.LocalRotation = turned ? i * 9f : 0f;
            var p = o.Add<Picture>();
            p.Sprite = item;
            p.Color = new Color(1f, 0.6f + (i % 4 * 0.1f), 0.8f, 1f);
            // Every other item is half transparent, so both faded and opaque drawing are measured.
            p.Alpha = 0.5f + (i % 2 * 0.5f);
        }

        for (var i = 0; i < 10; i++)
        {
            var o = stage.Create($"label {i}", room);
            // Two columns of five rows: label 7 is at x = 400 and y = 300 - 120 = 180.
            o.LocalPosition = new Vector3(-400f + (i % 2 * 800f), 300f - (i / 2 * 40f), 0f);
            var label = o.Add<Label>();
            // The number makes each label's text different, so ten texts have to be drawn and not
            // one ten times.
            label.Text = "\uFEB3\uFEFC\uFEE1 \u062F\u0646\u06CC\u0627 " + i;
        }

        return stage;
    }

    private static Sprite Gradient(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height), [new SKColor(40, 60, 80), new SKColor(200, 150, 90)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        surface.Canvas.DrawRect(0, 0, width, height, paint);
        // The snapshot stays valid after the surface is disposed on return, so the sprite can
        // outlive this method.
        return new Sprite("gradient", new Vector2(width, height)) { Image = surface.Snapshot() };
    }
}
