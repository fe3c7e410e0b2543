using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts its particles as if they had been running a long while, so the effect shows in full at once.</summary>
public class EmiiterSimulate : GameBehaviour
{
    protected override void OnFirstFrame()
    {
        if (Get<Particles>() is { } particles)
        {
            particles.Clear();
            particles.Simulate(100f);
        }
    }
}
