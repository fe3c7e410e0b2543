using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Sends crows across the sky of chapter six: a copy of <see cref="crowObj"/> every few seconds.</summary>
public class CrowCreaterM6 : GameBehaviour
{
    /// <summary>The crow copied, a hidden object of the scene.</summary>
    public SceneObject? crowObj;

    /// <summary>Range of seconds between crows.</summary>
    public Vector2 createDelay;

    /// <summary>Seconds until the next crow.</summary>
    public float timeToWait;

    /// <summary>A draw from <see cref="createDelay"/>.</summary>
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
        if (crowObj is not null)
        {
            Stage.Clone(crowObj, crowObj.Parent).Show();
        }
    }
}
