// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Sets the caption of a profile label.</summary>
public class profilenamemenu : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
