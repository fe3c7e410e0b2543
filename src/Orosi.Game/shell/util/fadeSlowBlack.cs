// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Fades its group out after a second.</summary>
public class fadeSlowBlack : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
