using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Runs a camera's filters, in order, over the layer its objects were drawn into.
/// Keep one per camera: it holds the scratch surfaces and shader uniforms it reuses from frame to frame.
/// </summary>
public sealed class FilterChain : IDisposable
{
    private readonly FilterPass pass = new();
    private readonly SKSurface?[] pingPong = new SKSurface?[2];

    /// <summary>
    /// Draws <paramref name="layer"/> into <paramref name="target"/> at the origin (under the target's matrix),
    /// through every filter that is not neutral. <paramref name="time"/> is the stage's time in seconds.
    /// The layer may be larger than the logical screen; lengths in parameters scale with its width.
    /// </summary>
    public void Draw(SKCanvas target, SKImage layer, IReadOnlyList<CameraFilter> filters, float time)
    {
        int last = -1;
        for (int i = 0; i < filters.Count; i++)
        {
            if (!filters[i].IsNeutral)
            {
                last = i;
            }
        }

        if (last < 0)
        {
            target.DrawImage(layer, 0, 0, FilterPass.Linear);
            return;
        }

        pass.Time = time;
        pass.Scale = layer.Width / (float)Screen.Width;
        pass.Context = target.Context;

        SKImage source = layer;
        int flip = 0;
        for (int i = 0; i <= last; i++)
        {
            var filter = filters[i];
            if (filter.IsNeutral)
            {
                continue;
            }

            if (i == last)
            {
                filter.Apply(pass, source, target);
                break;
            }

            var surface = Scratch(flip, layer.Width, layer.Height, target.Context);
            surface.Canvas.Clear(SKColors.Transparent);
            filter.Apply(pass, source, surface.Canvas);
            if (!ReferenceEquals(source, layer))
            {
                source.Dispose();
            }

            source = surface.Snapshot();
            flip ^= 1;
        }

        if (!ReferenceEquals(source, layer))
        {
            source.Dispose();
        }
    }

    public void Dispose()
    {
        pass.Dispose();
        foreach (var surface in pingPong)
        {
            surface?.Dispose();
        }
    }

    /// <summary>A premultiplied RGBA surface on the GPU context if there is one, else in memory.</summary>
    internal static SKSurface CreateSurface(GRRecordingContext? context, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        return surface ?? throw new InvalidOperationException($"Could not make a {width}×{height} filter surface.");
    }

    private SKSurface Scratch(int index, int width, int height, GRRecordingContext? context)
    {
        var surface = pingPong[index];
        if (surface is null || surface.Canvas.DeviceClipBounds.Width != width || surface.Canvas.DeviceClipBounds.Height != height)
        {
            surface?.Dispose();
            surface = CreateSurface(context, width, height);
            pingPong[index] = surface;
        }

        return surface;
    }
}
