// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A button that unlocks an object once its key is set.</summary>
public class UnLockByPref : GameBehaviour
{
    public string PrefNeed = "";
    public string PrefDon = "";
    public string PrefSet = "";

    public SceneObject? ObjToUnLock;

    public AudioClip? audioo;

    public void OnClickk() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
