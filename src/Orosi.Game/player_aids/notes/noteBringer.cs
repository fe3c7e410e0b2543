// surface
using Orosi.Game.Menus;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A marker with no behaviour.</summary>
public class noteBringer : GameBehaviour
{
}
