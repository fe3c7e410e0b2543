// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows a scene manager object when asked.</summary>
public class managethescene : GameBehaviour
{
    public SceneObject? ScenManager;

    public void Activeit() => throw new NotImplementedException();
}
