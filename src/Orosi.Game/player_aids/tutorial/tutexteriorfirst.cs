using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Shows a tutorial object outside the house on its first frame once its key is set.</summary>
public class tutexteriorfirst : GameBehaviour
{
    public SceneObject? tut;

    public string tutpref = "";

    protected override void OnFirstFrame()
    {
        if (Progress.Int(tutpref) == 1 && tut.Exists())
        {
            tut.Show();
        }
    }
}
