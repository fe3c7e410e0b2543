// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A placeholder component with an empty first step.</summary>
public class stoprozezcode : GameBehaviour
{
}
