// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Captures a camera to the screenshot file and shows it.</summary>
public class HiResScreenShots : GameBehaviour
{
    public int resWidth = 2550;

    public int resHeight = 3300;

    public SceneObject? obj;

    public void TakeHiResShot() => throw new NotImplementedException();

    public Sprite? LoadTexture(string FilePath) => throw new NotImplementedException();
}
