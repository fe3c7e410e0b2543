using System.Numerics;
using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Platform;

/// <summary>
/// A test pattern for trying the window without the game: a checkerboard of the logical screen,
/// a marker where the last click landed and a ring under the pointer, a block that crosses the top
/// once every 4 seconds of steps, and a short tone per click. It prints each input as a line,
/// "click X Y" in logical pixels, so a script can check where clicks land. Escape closes it.
/// Run it with OROSI_WINDOW_DEMO=1.
/// </summary>
internal sealed class DemoHost : IFrameHost, IAudioSink
{
    private const int Square = 80;
    private const int TravelSteps = 240;
    private const int ToneFrames = SoundClip.SampleRate / 10;

    private static readonly SKColor Dark = new(0x1d, 0x2a, 0x3a);
    private static readonly SKColor Light = new(0x6b, 0x4a, 0x2f);
    private static readonly SKColor Brass = new(0xe8, 0xb8, 0x4a);
    private static readonly SKColor Parchment = new(0xf0, 0xe2, 0xc0);

    private Vector2? lastClick;
    private Vector2? pointer;
    private long steps;
    private int toneLeft;
    private double tonePhase;

    /// <summary>Whether the environment asks for the test pattern instead of the game.</summary>
    public static bool Requested => Environment.GetEnvironmentVariable("OROSI_WINDOW_DEMO") == "1";

    public IAudioSink? Audio => this;

    public bool QuitRequested { get; private set; }

    /// <summary>Shows the test pattern in a window until it closes.</summary>
    public static int Run()
    {
        GameWindow.Run(new DemoHost(), new WindowOptions());
        return 0;
    }

    public void Step(IReadOnlyList<InputEvent> input)
    {
        steps++;
        foreach (var e in input)
        {
            switch (e.Kind)
            {
                case InputKind.PointerMoved:
                    pointer = e.Position;
                    break;
                case InputKind.PointerDown:
                    pointer = e.Position;
                    if (e.Button == PointerButton.Primary)
                    {
                        lastClick = e.Position;
                        Interlocked.Exchange(ref toneLeft, ToneFrames);
                    }

                    Console.WriteLine($"{(e.Button == PointerButton.Primary ? "click" : $"press {e.Button}")} {e.Position.X:0.#} {e.Position.Y:0.#}");
                    break;
                case InputKind.KeyDown:
                    Console.WriteLine($"key {e.Key}");
                    QuitRequested |= e.Key == Key.Escape;
                    break;
                case InputKind.Text:
                    Console.WriteLine($"text {e.Text} latin {e.LatinText}");
                    break;
            }
        }
    }

    public void Draw(SKCanvas canvas, SKSizeI pixelSize)
    {
        var box = new Letterbox(pixelSize);
        canvas.ClipRect(box.Bounds);
        canvas.Concat(box.DrawingMatrix);

        using var fill = new SKPaint { IsAntialias = true };
        for (var row = 0; row < Screen.Height / Square; row++)
        {
            for (var column = 0; column < Screen.Width / Square; column++)
            {
                fill.Color = (row + column) % 2 == 0 ? Dark : Light;
                canvas.DrawRect(column * Square, row * Square, Square, Square, fill);
            }
        }

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Parchment };
        canvas.DrawLine(Screen.Width / 2f, 0, Screen.Width / 2f, Screen.Height, line);
        canvas.DrawLine(0, Screen.Height / 2f, Screen.Width, Screen.Height / 2f, line);
        canvas.DrawRect(1, 1, Screen.Width - 2, Screen.Height - 2, line);

        // The logical origin, lower left.
        fill.Color = Parchment;
        using (var corner = SKPath.ParseSvgPathData($"M0 {Screen.Height} v-60 l60 60 z"))
        {
            canvas.DrawPath(corner, fill);
        }

        // Moves once a step, so a stalled loop shows at once.
        fill.Color = Brass;
        canvas.DrawRect(steps % TravelSteps * ((Screen.Width - 40) / (float)TravelSteps), 8, 40, 16, fill);

        if (pointer is { } at)
        {
            line.Color = Parchment;
            canvas.DrawCircle(at.X, Screen.Height - at.Y, 14, line);
        }

        if (lastClick is { } click)
        {
            var y = Screen.Height - click.Y;
            fill.Color = Brass;
            canvas.DrawCircle(click.X, y, 10, fill);
            line.Color = Brass;
            canvas.DrawLine(click.X - 24, y, click.X + 24, y, line);
            canvas.DrawLine(click.X, y - 24, click.X, y + 24, line);
        }
    }

    // A soft 660 Hz tone that fades over a tenth of a second after each click.
    void IAudioSink.Render(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var left = Volatile.Read(ref toneLeft);
            var sample = 0f;
            if (left > 0)
            {
                Interlocked.CompareExchange(ref toneLeft, left - 1, left);
                tonePhase += 660.0 / SoundClip.SampleRate;
                sample = 0.2f * (left / (float)ToneFrames) * MathF.Sin((float)(tonePhase % 1.0 * Math.Tau));
            }

            interleavedStereo[i] = sample;
            interleavedStereo[i + 1] = sample;
        }
    }
}
