// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Sets the caption of a profile label.</summary>
public class profilenamemenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
