using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows the scene's manager object when a control asks.</summary>
public class managethescene : GameBehaviour
{
    public SceneObject? ScenManager;

    public void Activeit()
    {
        if (ScenManager.Exists())
        {
            ScenManager.Show();
        }
    }
}
