// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>A profile slot's button.</summary>
public class changeprofile : GameBehaviour
{
    public profileManager? profileManagerr;

    public int Number;

    public void checktochange() => throw new NotImplementedException();
}
