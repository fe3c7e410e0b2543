// surface
using Orosi.Game.Menus;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The inventory page shown, shared by both arrows.</summary>
public class arrowCounter : GameBehaviour
{
    public int currentPartNumber;
}
