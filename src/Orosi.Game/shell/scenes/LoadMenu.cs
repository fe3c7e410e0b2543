// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The older continue loader.</summary>
public class LoadMenu : GameBehaviour
{
    public SceneObject? Menu;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
