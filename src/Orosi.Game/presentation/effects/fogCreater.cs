using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes a drifting fog patch at intervals, the first at once.</summary>
public class fogCreater : GameBehaviour
{
    /// <summary>The patch copied each time, at its own place.</summary>
    public SceneObject? fogObject;

    /// <summary>Units a second each patch drifts.</summary>
    public float fogSpeed;

    /// <summary>Seconds between patches.</summary>
    public float createTime;

    public float tempTime;

    protected override void OnCreated() => tempTime = createTime;

    protected override void OnFrame()
    {
        tempTime += Time.Delta;
        if (tempTime < createTime || !fogObject.Exists())
        {
            return;
        }

        tempTime = 0f;
        var patch = Stage.Clone(fogObject, fogObject.Position, fogObject.Rotation, Owner);
        patch.Get<fogMovement>()?.moveSpeed = fogSpeed;
        patch.Show();
    }
}
