// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object and sets a key each time it is shown.</summary>
public class activeOnEnable : GameBehaviour
{
    public SceneObject? Obj;

    public string pref = "";

    protected override void OnShown() => throw new NotImplementedException();
}
