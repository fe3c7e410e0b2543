using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Lays its particles out on a grid at start, each turned at random; the particles move on by themselves.</summary>
public class ParticleController : GameBehaviour
{
    /// <summary>Drives nothing; kept for scene data.</summary>
    public int circleValue = 4;

    /// <summary>Drives nothing; kept for scene data.</summary>
    public bool xMirror = true;

    /// <summary>Columns of the grid.</summary>
    public int width = 3;

    /// <summary>Rows of the grid.</summary>
    public int height = 4;

    protected override void OnFirstFrame()
    {
        if (Get<Particles>() is not { } particles)
        {
            return;
        }

        particles.Emit(width * height);
        var laid = new Particle[particles.Count];
        var n = particles.GetParticles(laid);
        for (var r = 0; r < height; r++)
        {
            for (var c = 0; c < width && (r * width) + c < n; c++)
            {
                ref var p = ref laid[(r * width) + c];
                p.Position = new Vector2(c, r);
                p.Rotation = Stage.Random.Range(0f, 360f);
            }
        }

        particles.SetParticles(laid.AsSpan(0, n));
    }
}
