using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows a close-up view's home when the hotspot facade asks for it.</summary>
public class kadrbringer : GameBehaviour
{
    public SceneObject? kadr;

    public void bringKadr() => kadr?.Show();
}
