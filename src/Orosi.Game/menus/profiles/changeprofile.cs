// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>A profile slot's button.</summary>
public class changeprofile : GameBehaviour
{
    public profileManager? profileManagerr;

    public int Number;

    public void checktochange() => throw new NotImplementedException();
}
