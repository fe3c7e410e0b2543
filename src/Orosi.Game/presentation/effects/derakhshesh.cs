// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A sparkle marker that glints now and then.</summary>
public class derakhshesh : GameBehaviour
{
    public SceneObject? DerakhsheshObj;

    public float x;
    public float y;
    public float z;

    public Camera? cam;

    public Routine? co;

    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
