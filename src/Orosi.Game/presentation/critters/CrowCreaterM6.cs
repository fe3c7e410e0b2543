using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Sends a crow across the sky now and then, copied from a hidden crow of the scene.</summary>
public class CrowCreaterM6 : GameBehaviour
{
    /// <summary>The crow copied, under its own parent.</summary>
    public SceneObject? crowObj;

    /// <summary>Range of seconds between crows.</summary>
    public Vector2 createDelay;

    public float timeToWait;

    public float RandomNum() => Stage.Random.Range(createDelay.X, createDelay.Y);

    protected override void OnFirstFrame() => timeToWait = RandomNum();

    protected override void OnFrame()
    {
        timeToWait -= Time.Delta;
        if (timeToWait > 0f)
        {
            return;
        }

        timeToWait = RandomNum();
        if (crowObj.Exists())
        {
            Stage.Clone(crowObj, crowObj.Parent).Show();
        }
    }
}
