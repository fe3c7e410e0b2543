using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Fills a raster surface with a shader in horizontal bands, one thread each.
/// Skia's CPU path runs SkSL through an interpreter, one thread per draw, which is slow at full screen;
/// the bands put the machine's other cores to work on the same pass.
/// </summary>
internal sealed class Bands : IDisposable
{
    private readonly SKPaint[] paints;
    private readonly Dictionary<IntPtr, SKSurface[]> views = [];
    private readonly Action<int> drawBand;
    private SKSurface[]? current;
    private int bandHeight;
    private int width;

    public Bands()
    {
        drawBand = DrawBand;
        paints = new SKPaint[Math.Clamp(Environment.ProcessorCount, 1, 16)];
        for (int i = 0; i < paints.Length; i++)
        {
            paints[i] = new SKPaint { IsAntialias = false, BlendMode = SKBlendMode.Src };
        }
    }

    /// <summary>Fills the whole of a raster surface with <paramref name="shader"/>, replacing what was there.</summary>
    public void Fill(SKShader shader, SKSurface destination)
    {
        // Clearing first lets go of any snapshot sharing the pixels, so the bands write to the surface's own.
        destination.Canvas.Clear(SKColors.Transparent);
        using var pixmap = destination.PeekPixels();
        current = Views(pixmap);
        bandHeight = current[0].Canvas.DeviceClipBounds.Height;
        width = pixmap.Width;
        foreach (var paint in paints)
        {
            paint.Shader = shader;
        }

        Parallel.For(0, current.Length, drawBand);
        foreach (var paint in paints)
        {
            paint.Shader = null;
        }
    }

    public void Dispose()
    {
        foreach (var paint in paints)
        {
            paint.Dispose();
        }

        Forget();
    }

    private void DrawBand(int index)
    {
        var canvas = current![index].Canvas;
        canvas.Save();
        canvas.Translate(0, -index * bandHeight);
        canvas.DrawRect(SKRect.Create(0, index * bandHeight, width, bandHeight), paints[index]);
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

        int height = (pixmap.Height + paints.Length - 1) / paints.Length;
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
