// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes fog patches at intervals.</summary>
public class fogCreater : GameBehaviour
{
    public SceneObject? fogObject;

    public float fogSpeed;

    public float createTime;

    public float tempTime;

    protected override void OnFrame() => throw new NotImplementedException();
}
