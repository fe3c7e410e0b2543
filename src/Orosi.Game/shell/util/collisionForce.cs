// surface
using System.Numerics;

namespace Orosi.Game.Shell;

/// <summary>Pushes its body in a random direction every half second.</summary>
public class collisionForce : GameBehaviour
{
    public float timer = 0.5f;

    public float Currenttimer;

    public Vector2 randomVector;

    protected override void OnFrame() => throw new NotImplementedException();
}
