// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Keeps its object alive across scene loads.</summary>
public class dontDestroyMeny : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
