using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A camera's own screenshot at a fixed size, shown on an image and kept in "screenshot.png".</summary>
public class HiResScreenShots : GameBehaviour
{
    public int resWidth = 2550;

    public int resHeight = 3300;

    /// <summary>Where the picture is shown.</summary>
    public SceneObject? obj;

    public void TakeHiResShot()
    {
        var picture = Screenshot.Take(Stage, Get<Camera>(), resWidth, resHeight);
        if (!obj.Exists())
        {
            return;
        }

        if (obj.Get<Picture>() is { } image)
        {
            image.Sprite = picture ?? image.Sprite;
            image.Alpha = 25f;
        }

        obj.Show();
    }

    /// <summary>The picture decoded from a PNG file, or none.</summary>
    public Sprite? LoadTexture(string FilePath) => Screenshot.Load(Stage, FilePath);
}
