// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes the chapter-one phone sound once.</summary>
public class sound1creater : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
