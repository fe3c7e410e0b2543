using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Lays its particle system's first particles out on a grid, one per whole unit, each turned at random.</summary>
public class ParticleController : GameBehaviour
{
    /// <summary>Kept from the scene data; it drives nothing.</summary>
    public int circleValue = 4;

    /// <summary>Kept from the scene data; it drives nothing.</summary>
    public bool xMirror = true;

    public int width = 3;

    public int height = 4;

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Particles>() is not { } particles || width <= 0 || height <= 0)
        {
            return;
        }

        particles.Emit(width * height);
        var laid = new Particle[particles.Count];
        var count = particles.GetParticles(laid);
        for (var r = 0; r < height; r++)
        {
            for (var c = 0; c < width; c++)
            {
                var index = (r * width) + c;
                if (index < count)
                {
                    laid[index].Position = new Vector2(Owner.Position.X + c, Owner.Position.Y + r);
                    laid[index].Rotation = Stage.Random.Range(0f, 360f);
                }
            }
        }

        particles.SetParticles(laid.AsSpan(0, count));
    }
}
