using System.Numerics;
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Flies one crow leftward at its own speed and height, for 55 s at most.</summary>
public class CrowMoverM6 : GameBehaviour
{
    private const float LifeSeconds = 55f;

    /// <summary>Units per second; each crow takes 0.7 to 1.5 times this.</summary>
    public float movespeed;

    protected override void OnFirstFrame()
    {
        Owner.Destroy(LifeSeconds);
        movespeed *= Stage.Random.Range(0.7f, 1.5f);
        Owner.LocalPosition += new Vector3(0f, Stage.Random.Range(-0.5f, 0.5f), 0f);
    }

    protected override void OnFrame() => Owner.Position -= new Vector3(movespeed * Time.Delta, 0f, 0f);
}
