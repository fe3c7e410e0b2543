// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Lays out a particle system.</summary>
public class ParticleController : GameBehaviour
{
    public int circleValue = 4;

    public bool xMirror = true;

    public int width = 3;

    public int height = 4;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
