// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Shows the time played.</summary>
public class timeplayedmenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
