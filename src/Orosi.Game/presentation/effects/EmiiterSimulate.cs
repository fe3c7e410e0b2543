// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Runs its particle emitter.</summary>
public class EmiiterSimulate : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
