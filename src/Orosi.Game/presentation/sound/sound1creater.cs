namespace Orosi.Game.Presentation;

/// <summary>Makes the chapter-one phone ring while "mission1phone" is 1; otherwise it goes.</summary>
public class sound1creater : SoundCreator
{
    /// <summary>The first-frame check, run again by the notebook pick-up once it has set "mission1phone".</summary>
    public void CheckSound()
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

    protected override void OnFirstFrame() => CheckSound();
}
