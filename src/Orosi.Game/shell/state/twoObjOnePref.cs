using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows one of two objects by a key: 0 the first, 1 the second, anything else leaves both as placed.</summary>
public class twoObjOnePref : GameBehaviour
{
    public string Pref = "";
    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Tut;
    public SceneObject? Tut2;

    public void tutsActive()
    {
        Tut?.Show();
        Tut2?.Show();
    }

    protected override void OnFirstFrame()
    {
        switch (Progress.Int(Pref))
        {
            case 0:
                Obj1?.Show();
                Obj2?.Hide();
                break;
            case 1:
                Obj1?.Hide();
                Obj2?.Show();
                break;
        }
    }
}
