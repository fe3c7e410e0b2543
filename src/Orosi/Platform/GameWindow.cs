using System.Diagnostics;
using Orosi.Stage;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orosi.Platform;

/// <summary>
/// The game's desktop window: opens it, feeds the host fixed 60 Hz steps with the input gathered
/// since the last, draws once a display frame, plays its sound, and returns when the window closes
/// or the host asks to quit.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags BaseFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // How long a minimised window sleeps between looks at its events.
    private const int MinimisedWaitMilliseconds = 100;

    private static readonly IReadOnlyList<InputEvent> NoInput = [];

    private readonly IFrameHost host;
    private readonly WindowOptions options;
    private readonly SDL_Window* window;
    private readonly IDrawTarget target;
    private readonly AudioDevice audio;
    private readonly WindowInput input = new();
    private readonly StepClock clock = new();
    private readonly List<double> workMilliseconds = [];
    private bool presented;
    private readonly List<double> frameMilliseconds = [];
    private SKSizeI pixels;

    private GameWindow(IFrameHost host, WindowOptions options)
    {
        this.host = host;
        this.options = options;
        target = Open(options, out window);
        var least = FitToDisplay(options with { Width = options.MinimumWidth, Height = options.MinimumHeight });
        SDL_SetWindowMinimumSize(window, least.Width, least.Height);
        Console.Error.WriteLine($"window: drawing with {target.Description}");
        audio = AudioDevice.Open(host.Audio);

        // The game may ask for the pointer to be hidden; the player always keeps it.
        SDL_ShowCursor();
        SDL_StartTextInput(window);
        Resized();
    }

    /// <summary>Runs <paramref name="host"/> in a window until it closes.</summary>
    public static void Run(IFrameHost host, WindowOptions options)
    {
        SDL_SetAppMetadata("Orosi", null, "orosi");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException($"no window can be opened here: {SDL_GetError()}");
        }

        try
        {
            using var game = new GameWindow(host, options);
            game.Loop();
        }
        finally
        {
            SDL_Quit();
        }
    }

    public void Dispose()
    {
        if (options.ReportFrameTimes)
        {
            ReportFrameTimes();
        }

        audio.Dispose();
        target.Dispose();
        SDL_DestroyWindow(window);
    }

    private static IDrawTarget Open(WindowOptions options, out SDL_Window* window)
    {
        var flags = BaseFlags | (options.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        options = FitToDisplay(options);

        var why = "OROSI_SOFTWARE is set";
        if (!options.Software && OpenGl(options, flags, out window, out why) is { } gl)
        {
            return gl;
        }

        window = SDL_CreateWindow(options.Title, options.Width, options.Height, flags);
        if (window is null)
        {
            throw new InvalidOperationException($"no window can be opened here: {SDL_GetError()}");
        }

        return RasterDrawTarget.Create(window, why);
    }

    private static GlDrawTarget? OpenGl(WindowOptions options, SDL_WindowFlags flags, out SDL_Window* window, out string failure)
    {
        GlDrawTarget.RequestAttributes();
        window = SDL_CreateWindow(options.Title, options.Width, options.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            failure = $"no OpenGL window: {SDL_GetError()}";
            return null;
        }

        var target = GlDrawTarget.TryCreate(window, out failure);
        if (target is null)
        {
            SDL_DestroyWindow(window);
        }

        return target;
    }

    // A window asked for larger than the display's free area shrinks, keeping its shape.
    private static WindowOptions FitToDisplay(WindowOptions options)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
        {
            return options;
        }

        var shrink = Math.Min(1f, Math.Min(usable.w * 0.9f / options.Width, usable.h * 0.9f / options.Height));
        return options with { Width = (int)(options.Width * shrink), Height = (int)(options.Height * shrink) };
    }

    private void Loop()
    {
        var last = Stopwatch.GetTimestamp();
        var due = last;
        var period = (long)(Stopwatch.Frequency * (double)Screen.StepSeconds);
        while (true)
        {
            if (!TakeEvents() || host.QuitRequested)
            {
                return;
            }

            if ((SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0)
            {
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
                clock.Reset();
                last = due = Stopwatch.GetTimestamp();
                continue;
            }

            var frameStart = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, frameStart).TotalSeconds;
            last = frameStart;
            var steps = clock.Advance(elapsed);
            for (var i = 0; i < steps; i++)
            {
                // Everything gathered since the last step goes to the first step of this frame.
                host.Step(i == 0 ? input.Pending : NoInput);
                if (i == 0)
                {
                    input.Clear();
                }
            }

            audio.KeepPace(elapsed);
            if (host.QuitRequested)
            {
                return;
            }

            if (pixels.Width > 0 && pixels.Height > 0)
            {
                Draw();
                var drawn = Stopwatch.GetTimestamp();
                target.Present();
                if (!presented)
                {
                    // Told before the frame's work, whose listener may go on to load the next scene.
                    presented = true;
                    options.FirstPicture?.Invoke();
                }

                options.FrameWork?.Invoke(Stopwatch.GetElapsedTime(frameStart, drawn).TotalMilliseconds);

                if (options.ReportFrameTimes)
                {
                    workMilliseconds.Add(Stopwatch.GetElapsedTime(frameStart, drawn).TotalMilliseconds);
                    frameMilliseconds.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
                }
            }
            if (!target.WaitsForRefresh)
            {
                // Without the display to wait on, draw no faster than the game steps, on a fixed
                // schedule so that oversleeping one frame is made up in the next.
                due += period;
                var now = Stopwatch.GetTimestamp();
                if (due > now)
                {
                    SDL_DelayPrecise((ulong)((due - now) * (1e9 / Stopwatch.Frequency)));
                }
                else if (now - due > period)
                {
                    due = now;
                }
            }
        }
    }

    // Takes every waiting event; false once the window should close.
    private bool TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
            {
                Resized();
            }

            switch (input.Take(e))
            {
                case WindowRequest.Quit:
                    return false;
                case WindowRequest.ToggleFullScreen:
                    SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
                    break;
            }
        }

        return true;
    }

    private void Resized()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new SKSizeI(width, height);
        SDL_GetWindowSize(window, &width, &height);
        input.Resize(pixels, width > 0 ? pixels.Width / (float)width : 1f);
    }

    private void Draw()
    {
        var canvas = target.BeginFrame(pixels);
        canvas.Save();
        host.Draw(canvas, pixels);
        canvas.Restore();
        target.Flush();
    }

    private void ReportFrameTimes()
    {
        if (workMilliseconds.Count == 0)
        {
            return;
        }

        Console.Error.WriteLine(
            $"frames: {frameMilliseconds.Count} at {pixels.Width}×{pixels.Height}; steps and drawing {Summary(workMilliseconds)}; " +
            $"whole frame {Summary(frameMilliseconds)}{(target.WaitsForRefresh ? " with the wait for the display" : "")}");
    }

    // Mean, median and 95th percentile in milliseconds, leaving out the first frames, which build
    // shaders and caches and say nothing of the steady rate.
    private static string Summary(List<double> milliseconds)
    {
        var steady = milliseconds.Skip(Math.Min(30, milliseconds.Count / 2)).Order().ToList();
        return $"{steady.Average():0.00} ms mean, {steady[steady.Count / 2]:0.00} median, {steady[(int)(steady.Count * 0.95)]:0.00} 95th percentile";
    }
}
