// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Hides an object when its own is shown.</summary>
public class DissActiveOnEnable : GameBehaviour
{
    public SceneObject? obj;

    protected override void OnShown() => throw new NotImplementedException();
}
