// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A note frame that rises from a paper in the scene.</summary>
public class notpermkadr : GameBehaviour
{
    public Picture? blacker;

    public Picture? fakeNote;

    public Picture? kadrblocker;

    public void CloseNot() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
