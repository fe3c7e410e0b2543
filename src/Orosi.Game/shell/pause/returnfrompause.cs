// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The resume control of the pause menu.</summary>
public class returnfrompause : GameBehaviour
{
    public SceneObject? animparent;

    public pauseMenuAlpha? pau;

    public Wait shortWait = Wait.Seconds(0.5f);

    public void returnn() => throw new NotImplementedException();
}
