// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Shows the place and region of the last save.</summary>
public class detialplacefirstmenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
