using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows the rain (entry 0 of <see cref="objs"/>) once the lantern is out and before the boss fight of chapter five.</summary>
public class RainEffectMaster : GameBehaviour
{
    public SceneObject[] objs = [];

    protected override void OnFirstFrame()
    {
        if (objs.Length > 0 && Progress.Int("showfanoosoffm5") == 1 && Progress.Int("puzzlebosfightm5puz") == 0)
        {
            objs[0]?.Show();
        }
    }
}
