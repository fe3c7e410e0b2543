using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the first-profile entry while no profile is current, the other profiles otherwise.</summary>
public class checkFirstProfile : GameBehaviour
{
    public SceneObject? profileFirst;

    public SceneObject? profileothers;

    /// <summary>Shows the panel that fits the current profile.</summary>
    public void Check()
    {
        if (Globals.ReadText(Progress.CurrentProfileKey).Length == 0)
        {
            profileFirst?.Show();
        }
        else
        {
            profileothers?.Show();
        }
    }

    protected override void OnFirstFrame() => Check();
}
