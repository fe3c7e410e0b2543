// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows the tiredness effect while it lives.</summary>
public class addkhastegicamera : GameBehaviour
{
    public SceneObject? Obj;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
