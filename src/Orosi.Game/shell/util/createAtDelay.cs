using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object <see cref="DelayTime"/> whole seconds after its first frame.</summary>
public class createAtDelay : GameBehaviour
{
    public SceneObject? ObjToActive;
    public int DelayTime;

    public void Create() => ObjToActive?.Show();

    protected override void OnFirstFrame() => CallLater(nameof(Create), DelayTime);
}
