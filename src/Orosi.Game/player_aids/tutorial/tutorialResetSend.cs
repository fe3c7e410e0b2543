// surface
using Orosi.Game.Menus;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Resets the tutorial on its first frame.</summary>
public class tutorialResetSend : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
