using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests;

/// <summary>A throwaway content root and bake folder, with helpers to write drawings and look at what comes back.</summary>
sealed class ArtFolder : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "orosi-art-" + Guid.NewGuid().ToString("N"));

    public string Content => Path.Combine(root, "content");

    public string Bake => Path.Combine(root, "bake");

    public ArtLibrary Library(float scale = 1f) => new(Content, Bake, scale);

    /// <summary>Writes an SVG file under the content root; <paramref name="body"/> goes inside a 1280×720 frame.</summary>
    public void Write(string name, string body, string viewBox = "0 0 1280 720")
    {
        var path = Path.Combine(Content, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""");
    }

    /// <summary>How many pieces have finished baking.</summary>
    public int BakedCount => Directory.Exists(Bake) ? Directory.GetFiles(Bake, "*.txt").Length : 0;

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>The repository's own content folder.</summary>
    public static string GameContent
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Orosi.slnx")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("no Orosi.slnx above the test binaries");
            }

            return Path.Combine(folder.FullName, "content");
        }
    }

    /// <summary>Draws sprites at their placed centres onto a frame at a device scale, as the renderer would.</summary>
    public static SKBitmap Composite(IEnumerable<Sprite> sprites, float scale, int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var sprite in sprites)
        {
            var topLeft = ((sprite.PlacedCentre ?? sprite.Size / 2) - (sprite.Size / 2)) * scale;
            canvas.DrawImage(sprite.Image, SKRect.Create(topLeft.X, topLeft.Y, sprite.Size.X * scale, sprite.Size.Y * scale), new SKSamplingOptions(SKFilterMode.Nearest));
        }

        return bitmap;
    }

    /// <summary>The largest difference of any channel at any pixel.</summary>
    public static int MaxDifference(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var max = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                max = Math.Max(max, Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
            }
        }

        return max;
    }

    /// <summary>A point given on the 1280×720 frame, in the sprite's local pixels.</summary>
    public static Vector2 Local(Sprite sprite, float x, float y) => new Vector2(x, y) - (sprite.PlacedCentre!.Value - (sprite.Size / 2));
}
