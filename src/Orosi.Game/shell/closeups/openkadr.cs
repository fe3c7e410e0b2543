// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Opens a close-up once on its own when its key allows.</summary>
public class openkadr : GameBehaviour
{
    public SceneObject? KadrObj;

    public string kadrPref = "";

    public string kadrNeed = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
