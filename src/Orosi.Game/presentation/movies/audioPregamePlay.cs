// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The pre-game phone answered by a tap.</summary>
public class audioPregamePlay : GameBehaviour
{
    public void FindSound() => throw new NotImplementedException();
}
