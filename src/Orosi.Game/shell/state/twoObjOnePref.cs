// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows one of two objects by a key.</summary>
public class twoObjOnePref : GameBehaviour
{
    public string Pref = "";

    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Tut;
    public SceneObject? Tut2;

    public void tutsActive() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
