// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The hint mode selector panel.</summary>
public class hintMasterChange : GameBehaviour
{
    public List<SceneObject> Images = [];

    public hintmanager? RealHint;

    public void CheckImage(int n) => throw new NotImplementedException();

    public void firstmenumode(int i) => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
