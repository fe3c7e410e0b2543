// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Makes one copy of an object per tag and selects music.</summary>
public class objectCreator : GameBehaviour
{
    public SceneObject? objToCreate;

    public string ObjTag = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
