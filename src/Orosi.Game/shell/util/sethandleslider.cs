// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Keeps its object on another's position.</summary>
public class sethandleslider : GameBehaviour
{
    public SceneObject? reff;

    protected override void OnFrame() => throw new NotImplementedException();
}
