using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts the radio once the story allows it.</summary>
public class SoundRadioCreaterM2 : SoundCreator
{
    public string FirstTimeCanDoPref = "";

    protected override void OnFirstFrame()
    {
        if (Progress.Int(FirstTimeCanDoPref) == 1 && !Exists)
        {
            Make();
        }

        Stage.Destroy(Owner);
    }
}
