using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>Pictures of the screen for the game: the stage drawn off screen into a sprite, and sprites to and from PNG.</summary>
public static class ScreenCapture
{
    /// <summary>Gives a stage's device its capture and PNG services, drawn with this renderer at the logical size.</summary>
    public static void Provide(Stage stage, StageRenderer renderer)
    {
        stage.Device.CaptureScreen = () => Capture(stage, renderer);
        stage.Device.CaptureCamera = (camera, width, height) => Capture(camera, renderer, width, height);
        stage.Device.EncodePng = Encode;
        stage.Device.DecodePng = Decode;
    }

    /// <summary>The current frame as a sprite of 1280×720 pixels.</summary>
    public static Sprite Capture(Stage stage, StageRenderer renderer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        renderer.Draw(stage, surface.Canvas, new SKSizeI(Screen.Width, Screen.Height));
        return new Sprite("screenshot", new Vector2(Screen.Width, Screen.Height)) { Image = surface.Snapshot() };
    }

    /// <summary>What one camera sees now, alone, as a sprite of <paramref name="width"/>×<paramref name="height"/> pixels.</summary>
    public static Sprite? Capture(Camera camera, StageRenderer renderer, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
        {
            return null;
        }

        renderer.DrawCamera(camera.Stage, camera, surface.Canvas, new SKSizeI(width, height));
        return new Sprite(camera.Owner.Name, new Vector2(width, height)) { Image = surface.Snapshot() };
    }

    public static byte[]? Encode(Sprite sprite)
    {
        if (sprite.ReadableImage() is not { } image)
        {
            return null;
        }

        try
        {
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data?.ToArray();
        }
        finally
        {
            if (!ReferenceEquals(image, sprite.Image))
            {
                image.Dispose();
            }
        }
    }

    /// <summary>Writes a picture as a PNG file, making its folder; false when the picture has no pixels.</summary>
    public static bool Save(Sprite sprite, string path)
    {
        if (Encode(sprite) is not { } png)
        {
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
        return true;
    }

    public static Sprite? Decode(byte[] png, string name)
    {
        var image = SKImage.FromEncodedData(png);
        return image is null ? null : new Sprite(name, new Vector2(image.Width, image.Height)) { Image = image };
    }
}
