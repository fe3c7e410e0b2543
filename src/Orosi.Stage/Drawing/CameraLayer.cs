using Orosi.Stage.Drawing.Effects;
using SkiaSharp;

namespace Orosi.Stage.Drawing;

/// <summary>The offscreen picture a filtered camera draws into, and the chain that filters it onto the screen.</summary>
internal sealed class CameraLayer : IDisposable
{
    private readonly FilterChain chain = new();
    private readonly ScratchSurface surface = new();
    private SKSurface? current;

    /// <summary>A canvas of <paramref name="pixels"/> cleared to <paramref name="clear"/>, on the same device as the screen it will be drawn onto.</summary>
    public SKCanvas Begin(SKCanvas screen, SKSizeI pixels, SKColor clear)
    {
        current = surface.Get(screen.Context, pixels.Width, pixels.Height);
        current.Canvas.Clear(clear);
        return current.Canvas;
    }

    /// <summary>Draws what was drawn since <see cref="Begin"/> onto the screen at its origin, through the filters.</summary>
    public void End(SKCanvas screen, IReadOnlyList<CameraFilter> filters, float time)
    {
        using var picture = current!.Snapshot();
        chain.Draw(screen, picture, filters, time);
    }

    public void Dispose()
    {
        chain.Dispose();
        surface.Dispose();
    }
}
