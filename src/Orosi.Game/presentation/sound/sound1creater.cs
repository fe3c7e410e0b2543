using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts the ringing phone of chapter one while the notebook has been found and the phone not yet reached.</summary>
public class sound1creater : SoundCreator
{
    protected override void OnFirstFrame()
    {
        if (Progress.Int("mission1phone") != 1)
        {
            Stage.Destroy(Owner);
        }
        else if (!Exists)
        {
            Make();
        }
    }
}
