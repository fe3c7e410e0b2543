// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Spins its object at 50 degrees a second.</summary>
public class rotate2dGear : GameBehaviour
{
    protected override void OnFrame() => throw new NotImplementedException();
}
