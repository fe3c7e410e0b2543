using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The screen capture of the menu and the camera screenshot: one camera photographed into the data folder's
/// "screenshot.png" and read back from it. When the file cannot be written or read, the picture taken stays in use.
/// </summary>
internal static class Screenshot
{
    public const string FileName = "screenshot.png";

    /// <summary>The photograph, as read back from the file where that works; none when nothing could be taken.</summary>
    public static Sprite? Take(Stage.Stage stage, Camera? camera, int width, int height)
    {
        if (!camera.Exists() || stage.Device.CaptureCamera?.Invoke(camera, width, height) is not { } taken)
        {
            return null;
        }

        var path = stage.Files.Folder + FileName;
        var written = stage.Device.EncodePng?.Invoke(taken) is { } png && stage.Files.WriteAllBytes(path, png);
        return written && Load(stage, path) is { } reread ? reread : taken;
    }

    /// <summary>The picture in a PNG file of the data folder, or none when it is missing or not a picture.</summary>
    public static Sprite? Load(Stage.Stage stage, string path)
    {
        try
        {
            return stage.Files.ReadAllBytes(path) is { } bytes ? stage.Device.DecodePng?.Invoke(bytes, Path.GetFileNameWithoutExtension(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
