using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Shows a tutorial object outside the house on its first frame once its key is set.</summary>
public class tutexteriorfirst : GameBehaviour
{
    /// <summary>The tutorial object shown.</summary>
    public SceneObject? tut;

    /// <summary>The profile key that must be 1.</summary>
    public string tutpref = "";

    protected override void OnFirstFrame()
    {
        if (Progress.Int(tutpref) == 1 && tut.Exists())
        {
            tut.Show();
        }
    }
}
