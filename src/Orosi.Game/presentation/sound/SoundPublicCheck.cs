using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts an ambient sound unless it is already heard.</summary>
public class SoundPublicCheck : SoundCreator
{
    protected override void OnFirstFrame()
    {
        if (!Exists)
        {
            Make();
        }

        Stage.Destroy(Owner);
    }
}
