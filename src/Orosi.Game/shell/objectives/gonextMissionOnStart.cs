// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Advances the objective card once on its first frame.</summary>
public class gonextMissionOnStart : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
