using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Each time its object is shown: shows another object and sets a key.</summary>
public class activeOnEnable : GameBehaviour
{
    public SceneObject? Obj;
    public string pref = "";

    protected override void OnShown()
    {
        if (pref.Length > 0)
        {
            Progress.Mark(pref);
        }

        Obj?.Show();
    }
}
