// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes the chapter-one phone sound once.</summary>
public class sound1creater : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    /// <summary>The first-frame check, run again by the notebook pick-up.</summary>
    public void CheckSound() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
