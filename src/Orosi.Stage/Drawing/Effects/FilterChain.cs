using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Runs a camera's filters, in order, over the layer its objects were drawn into.
/// Keep one per camera: it holds the scratch surfaces and shader uniforms it reuses from frame to frame.
/// </summary>
public sealed class FilterChain : IDisposable
{
    private readonly FilterPass pass = new();
    private readonly ScratchSurface[] pingPong = [new(), new()];
    private Bands? bands;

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

            bool banded = target.Context is null && filter.IsPerPixel;
            if (i == last && !banded)
            {
                filter.Apply(pass, source, target);
                break;
            }

            var surface = pingPong[flip].Get(target.Context, layer.Width, layer.Height);
            if (banded)
            {
                bands ??= new Bands();
                bands.Draw(filter, source, surface, time, pass.Scale);
            }
            else
            {
                surface.Canvas.Clear(SKColors.Transparent);
                filter.Apply(pass, source, surface.Canvas);
            }

            if (!ReferenceEquals(source, layer))
            {
                source.Dispose();
            }

            source = surface.Snapshot();
            flip ^= 1;
            if (i == last)
            {
                target.DrawImage(source, 0, 0, FilterPass.Linear);
            }
        }

        if (!ReferenceEquals(source, layer))
        {
            source.Dispose();
        }
    }

    public void Dispose()
    {
        pass.Dispose();
        bands?.Dispose();
        foreach (var surface in pingPong)
        {
            surface.Dispose();
        }
    }
}
