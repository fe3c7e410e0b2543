// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test: asks for 1280x720, then loads "test".</summary>
public class testresolution : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
