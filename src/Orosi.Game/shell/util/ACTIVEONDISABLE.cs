// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows objects when its own is hidden.</summary>
public class ACTIVEONDISABLE : GameBehaviour
{
    public SceneObject[] activObjs = [];

    protected override void OnHidden() => throw new NotImplementedException();
}
