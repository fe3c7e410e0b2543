// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object when a key is set.</summary>
public class activeWithPref : GameBehaviour
{
    public SceneObject? Obj;

    public string pref = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
