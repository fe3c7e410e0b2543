using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Flies a crow leftward at its own speed and height for at most 55 s.</summary>
public class CrowMoverM6 : GameBehaviour
{
    /// <summary>Units a second, varied per crow.</summary>
    public float movespeed;

    protected override void OnFirstFrame()
    {
        Stage.Destroy(Owner, 55f);
        movespeed *= Stage.Random.Range(0.7f, 1.5f);
        Owner.Position += new Vector3(0f, Stage.Random.Range(-0.5f, 0.5f), 0f);
    }

    protected override void OnFrame() => Owner.Position -= new Vector3(movespeed * Time.Delta, 0f, 0f);
}
