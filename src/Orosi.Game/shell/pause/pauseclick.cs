// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The pause button.</summary>
public class pauseclick : GameBehaviour
{
    public SceneObject? PauseMenu;

    public pauseMenuAlpha? pauseAlpha;

    public SceneObject? pausePart1;

    public void Click() => throw new NotImplementedException();
}
