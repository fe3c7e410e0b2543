using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Hides another object each time its own is shown.</summary>
public class DissActiveOnEnable : GameBehaviour
{
    public SceneObject? obj;

    protected override void OnShown() => obj?.Hide();
}
