using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Runs a camera's filters, in order, over the layer its objects were drawn into.
/// Keep one per camera: it holds the scratch surfaces and shader uniforms it reuses from frame to frame.
/// </summary>
/// <remarks>
/// Filters that work pixel by pixel are joined into one shader and drawn in a single pass, so a chain such as
/// the mirror world's halo and frost writes the full view once, not once for each filter. A filter that must
/// read a whole picture (a blur) is given one: what was joined before it is drawn into a scratch surface first.
/// On the CPU the joined pass is drawn in bands on several threads, then onto the target.
/// </remarks>
public sealed class FilterChain : IDisposable
{
    private readonly FilterPass pass = new();
    private readonly ScratchSurface[] pingPong = [new(), new()];
    private Bands? bands;
    private int flip;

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
        flip = 0;

        // The picture drawn so far, and the filters joined over it that are not drawn yet.
        SKImage source = layer;
        SKShader? joined = null;
        var blend = SKBlendMode.SrcOver;
        for (int i = 0; i <= last; i++)
        {
            var filter = filters[i];
            if (filter.IsNeutral)
            {
                continue;
            }

            var over = Join(filter, source, joined);
            if (over is null && joined is not null)
            {
                source = Flatten(target.Context, layer, source, ref joined);
                over = Join(filter, source, null);
            }

            if (over is not null)
            {
                joined?.Dispose();
                joined = over;
                blend = filter.Blend;
                continue;
            }

            if (i == last)
            {
                filter.Apply(pass, source, target);
                Let(layer, source);
                return;
            }

            var surface = pingPong[flip].Get(target.Context, layer.Width, layer.Height);
            surface.Canvas.Clear(SKColors.Transparent);
            filter.Apply(pass, source, surface.Canvas);
            Let(layer, source);
            source = surface.Snapshot();
            flip ^= 1;
        }

        // The last filter joined the ones before it: one pass draws them all.
        if (target.Context is null)
        {
            source = Flatten(null, layer, source, ref joined);
            target.DrawImage(source, 0, 0, FilterPass.Linear);
        }
        else
        {
            pass.Fill(target, SKRect.Create(layer.Width, layer.Height), joined!, blend);
            joined!.Dispose();
        }

        Let(layer, source);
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

    // The filter joined over what is pending, or over the picture itself when nothing is; null if it cannot be.
    private SKShader? Join(CameraFilter filter, SKImage source, SKShader? joined)
    {
        var size = new SKSizeI(source.Width, source.Height);
        if (joined is not null)
        {
            return filter.Join(pass, joined, null, size);
        }

        using var picture = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, FilterPass.Linear);
        return filter.Join(pass, picture, source, size);
    }

    // Draws the joined filters into a scratch surface and gives back that picture in place of the source.
    private SKImage Flatten(GRRecordingContext? context, SKImage layer, SKImage source, ref SKShader? joined)
    {
        var surface = pingPong[flip].Get(context, layer.Width, layer.Height);
        if (context is null)
        {
            bands ??= new Bands();
            bands.Fill(joined!, surface);
        }
        else
        {
            surface.Canvas.Clear(SKColors.Transparent);
            pass.Fill(surface.Canvas, SKRect.Create(layer.Width, layer.Height), joined!, SKBlendMode.Src);
        }

        joined!.Dispose();
        joined = null;
        Let(layer, source);
        flip ^= 1;
        return surface.Snapshot();
    }

    // Lets go of a scratch picture once nothing more reads it; the layer belongs to the caller.
    private static void Let(SKImage layer, SKImage source)
    {
        if (!ReferenceEquals(source, layer))
        {
            source.Dispose();
        }
    }
}
