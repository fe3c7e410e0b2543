using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Every <see cref="timer"/> seconds sends its body off in a random direction at speed 5.</summary>
public class collisionForce : GameBehaviour
{
    public float timer = 0.5f;
    public float Currenttimer;
    public Vector2 randomVector;

    private const float Speed = 5f;

    protected override void OnFrame()
    {
        if (Currenttimer < timer)
        {
            Currenttimer += Time.Delta;
            return;
        }

        Currenttimer = 0f;
        randomVector = new Vector2(Stage.Random.Range(-1f, 1f), Stage.Random.Range(-1f, 1f));
        var body = Get<Body>();
        if (body.Exists() && randomVector != Vector2.Zero)
        {
            body.Velocity = Vector2.Normalize(randomVector) * Speed;
        }
    }
}
