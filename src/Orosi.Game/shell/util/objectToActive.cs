// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Names the object a tap on the facade shows.</summary>
public class objectToActive : GameBehaviour
{
    public SceneObject? ObjectToActive;
}
