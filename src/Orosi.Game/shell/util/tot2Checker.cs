using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object when its own is destroyed.</summary>
public class tot2Checker : GameBehaviour
{
    public SceneObject? totObj;

    protected override void OnDestroyed() => totObj?.Show();
}
