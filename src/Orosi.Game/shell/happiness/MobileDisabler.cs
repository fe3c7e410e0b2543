// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Hides its object on this platform.</summary>
public class MobileDisabler : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
