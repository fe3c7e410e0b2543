// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Shows the time of the last save.</summary>
public class timetextmenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
