// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Hides the travel-map sign on its first frame.</summary>
public class MapDisabler : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
