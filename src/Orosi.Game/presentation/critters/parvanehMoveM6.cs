// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A placeholder critter component.</summary>
public class parvanehMoveM6 : GameBehaviour
{
}
