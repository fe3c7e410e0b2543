using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes a drifting fog patch every <see cref="createTime"/> seconds, the first at once.</summary>
public class fogCreater : GameBehaviour
{
    /// <summary>The patch copied, at its own place and angle.</summary>
    public SceneObject? fogObject;

    /// <summary>Units per second each patch drifts.</summary>
    public float fogSpeed;

    /// <summary>Seconds between patches.</summary>
    public float createTime;

    /// <summary>Seconds since the last patch.</summary>
    public float tempTime;

    protected override void OnCreated() => tempTime = createTime;

    protected override void OnFrame()
    {
        tempTime += Time.Delta;
        if (tempTime < createTime || fogObject is null)
        {
            return;
        }

        tempTime = 0f;
        var patch = Stage.Clone(fogObject, fogObject.Position, fogObject.Rotation, Owner);
        if (patch.Get<fogMovement>() is { } movement)
        {
            movement.moveSpeed = fogSpeed;
        }

        patch.Show();
    }
}
