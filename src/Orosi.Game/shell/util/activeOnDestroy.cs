using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object when its own is destroyed.</summary>
public class activeOnDestroy : GameBehaviour
{
    public SceneObject? ObjToActive;

    protected override void OnDestroyed() => ObjToActive?.Show();
}
