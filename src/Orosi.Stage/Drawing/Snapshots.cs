using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Photographs of one camera's view, taken during a step: the picture zoom and the screenshot use them.
/// A host that draws sets <see cref="Renderer"/>; without one (tests, replays without pictures) nothing is taken.
/// </summary>
public sealed class Snapshots : IStageSystem
{
    /// <summary>What takes the photographs; none means no picture can be taken.</summary>
    public StageRenderer? Renderer { get; set; }

    /// <summary>The folder the game keeps its own files in, as a path prefix (normally ending in a separator); empty when unknown.</summary>
    public string DataPath { get; set; } = "";

    /// <summary>What <paramref name="camera"/> sees now, as a picture of <paramref name="width"/>×<paramref name="height"/> logical pixels, or none.</summary>
    public Sprite? Take(Camera camera, int width, int height)
    {
        if (Renderer is null || width <= 0 || height <= 0)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
        {
            return null;
        }

        Renderer.DrawCamera(camera.Stage, camera, surface.Canvas, new SKSizeI(width, height));
        return new Sprite(camera.Owner.Name, new System.Numerics.Vector2(width, height)) { Image = surface.Snapshot() };
    }

    /// <summary>Writes a photograph as a PNG file; false when it has no pixels or the file cannot be written.</summary>
    public static bool Save(Sprite picture, string path)
    {
        if (picture.Image is null)
        {
            return false;
        }

        try
        {
            using var png = picture.Image.Encode(SKEncodedImageFormat.Png, 100);
            if (png is null)
            {
                return false;
            }

            using var file = File.Create(path);
            png.SaveTo(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The picture in a PNG file, or none when the file is missing or not a picture.</summary>
    public static Sprite? Load(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            using var bitmap = SKBitmap.Decode(File.ReadAllBytes(path));
            if (bitmap is null)
            {
                return null;
            }

            return new Sprite(Path.GetFileNameWithoutExtension(path), new System.Numerics.Vector2(bitmap.Width, bitmap.Height)) { Image = SKImage.FromBitmap(bitmap) };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
