namespace Orosi.Game.Presentation;

/// <summary>Makes the radio once its profile key <see cref="FirstTimeCanDoPref"/> is 1.</summary>
public class SoundRadioCreaterM2 : SoundCreator
{
    public string FirstTimeCanDoPref = "";

    protected override void OnFirstFrame()
    {
        if (Progress.Int(FirstTimeCanDoPref) == 1 && !SoundExists)
        {
            MakeSound();
        }

        Stage.Destroy(Owner);
    }
}
