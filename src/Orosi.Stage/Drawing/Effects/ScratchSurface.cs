using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>A surface kept between frames and made again only when its size or device changes.</summary>
internal sealed class ScratchSurface : IDisposable
{
    private SKSurface? surface;
    private GRRecordingContext? device;
    private int width;
    private int height;

    /// <summary>The surface at this size on this device (null for the CPU); its contents are whatever was left.</summary>
    public SKSurface Get(GRRecordingContext? context, int width, int height)
    {
        if (surface is null || this.width != width || this.height != height || !ReferenceEquals(device, context))
        {
            surface?.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info))
                ?? throw new InvalidOperationException($"Could not make a {width}×{height} filter surface.");
            (device, this.width, this.height) = (context, width, height);
        }

        return surface;
    }

    public void Dispose() => surface?.Dispose();
}
