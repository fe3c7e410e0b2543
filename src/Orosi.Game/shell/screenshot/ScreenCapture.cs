using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The screen capture of the menu and the camera screenshot: one camera photographed into the data folder's
/// "screenshot.png" and read back from it. When the file cannot be written or read, the picture taken stays in use.
/// </summary>
internal static class ScreenCapture
{
    /// <summary>Joined to the data path with no separator of its own.</summary>
    public const string FileName = "screenshot.png";

    /// <summary>The photograph, as read back from the file where that works; none when nothing could be taken.</summary>
    public static Sprite? Take(Stage.Stage stage, Camera? camera, int width, int height)
    {
        if (!camera.Exists())
        {
            return null;
        }

        var shots = stage.System<Snapshots>();
        var taken = shots.Take(camera, width, height);
        if (taken is null)
        {
            return null;
        }

        var path = shots.DataPath + FileName;
        return Snapshots.Save(taken, path) && Snapshots.Load(path) is { } reread ? reread : taken;
    }
}
