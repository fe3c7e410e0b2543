// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Sets the volume of the "End Audio" object.</summary>
public class upstairsSoundcheck : GameBehaviour
{
    public void Reset() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
