// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Records the loaded scene as the resume point.</summary>
public class saveScenPreGame : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
