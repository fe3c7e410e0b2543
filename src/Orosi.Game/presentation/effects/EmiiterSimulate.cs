using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Clears its particle emitter and runs it 100 s ahead at once, so the effect shows in full from the start.</summary>
public class EmiiterSimulate : GameBehaviour
{
    private const float AheadSeconds = 100f;

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Particles>() is { } particles)
        {
            particles.Clear();
            particles.Simulate(AheadSeconds);
        }
    }
}
