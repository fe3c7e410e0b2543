using SkiaSharp;

namespace Orosi.Platform;

/// <summary>Where a frame is drawn and how it reaches the screen.</summary>
internal interface IDrawTarget : IDisposable
{
    /// <summary>What draws, for the one line the window prints when it opens.</summary>
    string Description { get; }

    /// <summary>A canvas covering <paramref name="pixels"/> device pixels, cleared to black.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Finishes drawing the frame and hands it to the display, without showing it yet.</summary>
    void Flush();

    /// <summary>Shows the flushed frame; waits for the display's refresh where the target can.</summary>
    void Present();

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    bool WaitsForRefresh { get; }
}
