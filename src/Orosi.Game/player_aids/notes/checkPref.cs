// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A notebook page element shown once its key is set.</summary>
public class checkPref : GameBehaviour
{
    public string prefToShow = "";

    public SceneObject? obj;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
