using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>The manager of the villa's gate: once the house key has turned in the lock, the way leads into the entrance.</summary>
public class manager33 : GameBehaviour
{
    /// <summary>The scene behind the gate.</summary>
    public const string Behind = "Entrance";

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickable;

    /// <summary>The scene's objects by place; unused here.</summary>
    public List<SceneObject?> Objs = [];

    /// <summary>The scene change that leads through the gate.</summary>
    public BringAllCanvas? canvaser;

    /// <summary>The key has turned: a moment later the scene changes to the entrance.</summary>
    public void KeyUsed() => StartRoutine(KeyUsedIe());

    private IEnumerator KeyUsedIe()
    {
        yield return Wait.Seconds(1f);
        if (canvaser.Exists())
        {
            canvaser.SceneToLoadName = Behind;
            canvaser.ChangeScene();
        }
    }
}
