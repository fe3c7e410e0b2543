// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the place and region of the last save.</summary>
public class detialplacefirstmenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
