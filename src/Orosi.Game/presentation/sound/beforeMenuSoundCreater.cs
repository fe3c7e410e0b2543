using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts a sound of the scenes before the menu unless it is already heard.</summary>
public class beforeMenuSoundCreater : SoundCreator
{
    protected override void OnFirstFrame()
    {
        if (Exists)
        {
            Stage.Destroy(Owner);
        }
        else
        {
            Make();
        }
    }
}
