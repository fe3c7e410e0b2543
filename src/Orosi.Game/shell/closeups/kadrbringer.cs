// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows a close-up view's home for the hotspot facade.</summary>
public class kadrbringer : GameBehaviour
{
    public SceneObject? kadr;

    public void bringKadr() => throw new NotImplementedException();
}
