// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Runs its particle emitter.</summary>
public class EmiiterSimulate : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
