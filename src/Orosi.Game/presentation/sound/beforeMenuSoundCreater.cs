namespace Orosi.Game.Presentation;

/// <summary>Makes the sound heard before the start menu once; it goes only when the sound was already there.</summary>
public class beforeMenuSoundCreater : SoundCreator
{
    protected override void OnFirstFrame()
    {
        if (SoundExists)
        {
            Stage.Destroy(Owner);
        }
        else
        {
            MakeSound();
        }
    }
}
