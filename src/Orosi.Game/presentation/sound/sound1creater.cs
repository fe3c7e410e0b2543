namespace Orosi.Game.Presentation;

/// <summary>Makes the chapter-one phone ring while "mission1phone" is 1; otherwise it goes.</summary>
public class sound1creater : SoundCreator
{
    protected override void OnFirstFrame()
    {
        if (Progress.Int(soundmission1.RingingKey) != 1)
        {
            Stage.Destroy(Owner);
        }
        else if (!SoundExists)
        {
            MakeSound();
        }
    }
}
