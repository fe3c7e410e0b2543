using SkiaSharp;

namespace Orosi.Platform;

/// <summary>Where a frame is drawn and how it reaches the screen.</summary>
internal interface IDrawTarget : IDisposable
{
    /// <summary>What draws, for the one line the window prints when it opens.</summary>
    string Description { get; }

    /// <summary>A canvas covering <paramref name="pixels"/> device pixels, cleared to black.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Finishes the frame and shows it; waits for the display's refresh where the target can.</summary>
    void EndFrame();

    /// <summary>Whether <see cref="EndFrame"/> waits for the display's refresh.</summary>
    bool WaitsForRefresh { get; }
}
