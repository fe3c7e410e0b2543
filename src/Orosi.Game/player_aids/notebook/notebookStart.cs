// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Shows an object once the notebook is picked up.</summary>
public class notebookStart : GameBehaviour
{
    public SceneObject? notObj;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
