// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the time of the last save.</summary>
public class timetextmenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
