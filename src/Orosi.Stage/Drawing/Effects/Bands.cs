using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Draws a per-pixel filter over a raster surface in horizontal bands, one thread each.
/// Skia's CPU path runs SkSL through an interpreter, one thread per draw, which is slow at full screen;
/// the bands put the machine's other cores to work on the same pass.
/// </summary>
internal sealed class Bands : IDisposable
{
    private readonly FilterPass[] passes;
    private readonly Dictionary<IntPtr, SKSurface[]> views = [];
    private readonly Action<int> drawBand;
    private CameraFilter? filter;
    private SKImage? source;
    private SKSurface[]? current;
    private int bandHeight;

    public Bands()
    {
        drawBand = DrawBand;
        passes = new FilterPass[Math.Clamp(Environment.ProcessorCount, 1, 16)];
        for (int i = 0; i < passes.Length; i++)
        {
            passes[i] = new FilterPass();
        }
    }

    /// <summary>Draws <paramref name="filter"/> of <paramref name="from"/> over the whole of a raster surface.</summary>
    public void Draw(CameraFilter filter, SKImage from, SKSurface destination, float time, float scale)
    {
        // Clearing first lets go of any snapshot sharing the pixels, so the bands write to the surface's own.
        destination.Canvas.Clear(SKColors.Transparent);
        using var pixmap = destination.PeekPixels();
        current = Views(pixmap);
        bandHeight = current[0].Canvas.DeviceClipBounds.Height;
        this.filter = filter;
        source = from;
        foreach (var pass in passes)
        {
            pass.Time = time;
            pass.Scale = scale;
            pass.Context = null;
        }

        Parallel.For(0, current.Length, drawBand);
        this.filter = null;
        source = null;
    }

    public void Dispose()
    {
        foreach (var pass in passes)
        {
            pass.Dispose();
        }

        Forget();
    }

    private void DrawBand(int index)
    {
        var canvas = current![index].Canvas;
        canvas.Save();
        canvas.Translate(0, -index * bandHeight);
        filter!.Apply(passes[index], source!, canvas);
        canvas.Restore();
    }

    private SKSurface[] Views(SKPixmap pixmap)
    {
        var pixels = pixmap.GetPixels();
        if (views.TryGetValue(pixels, out var known))
        {
            return known;
        }

        // Two ping-pong surfaces are all a chain uses; anything else means they were remade.
        if (views.Count >= 2)
        {
            Forget();
        }

        int height = (pixmap.Height + passes.Length - 1) / passes.Length;
        var made = new List<SKSurface>();
        for (int top = 0; top < pixmap.Height; top += height)
        {
            var info = pixmap.Info.WithSize(pixmap.Width, Math.Min(height, pixmap.Height - top));
            made.Add(SKSurface.Create(info, pixels + (top * pixmap.RowBytes), pixmap.RowBytes)
                ?? throw new InvalidOperationException("Could not make a band surface."));
        }

        var result = made.ToArray();
        views.Add(pixels, result);
        return result;
    }

    private void Forget()
    {
        foreach (var set in views.Values)
        {
            foreach (var surface in set)
            {
                surface.Dispose();
            }
        }

        views.Clear();
    }
}
