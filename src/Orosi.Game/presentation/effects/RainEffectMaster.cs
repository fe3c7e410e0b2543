using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Rain shown by the story's keys: while the lantern is out and the storm not yet over.</summary>
public class RainEffectMaster : GameBehaviour
{
    /// <summary>Entry 0 is the rain.</summary>
    public SceneObject[] objs = [];

    protected override void OnFirstFrame()
    {
        if (Progress.Int("showfanoosoffm5") == 1 && Progress.Int(ThunderM5.StormOverKey) == 0 && objs.Length > 0)
        {
            objs[0]?.Show();
        }
    }
}
