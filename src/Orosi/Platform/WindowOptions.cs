using Orosi.Stage;

namespace Orosi.Platform;

/// <summary>How the game's window opens and what it reports.</summary>
internal sealed record WindowOptions
{
    public string Title { get; init; } = "اروسی";

    /// <summary>Size in window points; shrunk to fit the display if it is larger.</summary>
    public int Width { get; init; } = Screen.Width;

    public int Height { get; init; } = Screen.Height;

    /// <summary>
    /// The least size the window may be made, in window points: three quarters of the logical screen, where the
    /// game's smallest text is still about 16 pixels high. A display smaller than that allows less.
    /// </summary>
    public int MinimumWidth { get; init; } = Screen.Width * 3 / 4;

    public int MinimumHeight { get; init; } = Screen.Height * 3 / 4;

    public bool FullScreen { get; init; }

    /// <summary>Draw on the CPU even where OpenGL is to be had. OROSI_SOFTWARE=1 sets it.</summary>
    public bool Software { get; init; } = Environment.GetEnvironmentVariable("OROSI_SOFTWARE") == "1";

    /// <summary>Print frame time figures on stderr when the window closes. OROSI_FRAME_TIMES=1 sets it.</summary>
    public bool ReportFrameTimes { get; init; } = Environment.GetEnvironmentVariable("OROSI_FRAME_TIMES") == "1";

    /// <summary>Told each frame's steps and drawing in milliseconds, up to the picture's hand-over to the display.</summary>
    public Action<double>? FrameWork { get; init; }

    /// <summary>Told once, when the first picture has been handed to the display.</summary>
    public Action? FirstPicture { get; init; }
}
