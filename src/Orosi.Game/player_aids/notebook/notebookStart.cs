using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Shows the HUD notebook once the notebook has been picked up.</summary>
public class notebookStart : GameBehaviour
{
    /// <summary>Shown once the notebook is picked up.</summary>
    public SceneObject? notObj;

    /// <summary>The profile flag set when the notebook is picked up.</summary>
    public const string PickedKey = "notebookinhall";

    /// <summary>The first-frame check, run again by the notebook pick-up.</summary>
    public void CheckNotebook()
    {
        if (Progress.Int(PickedKey) == 1)
        {
            notObj?.Show();
        }
    }

    protected override void OnFirstFrame() => CheckNotebook();
}
