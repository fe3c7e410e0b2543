namespace Orosi.Game.Presentation;

/// <summary>Makes a shared ambient sound once, with no story condition.</summary>
public class SoundPublicCheck : SoundCreator
{
    protected override void OnFirstFrame()
    {
        if (!SoundExists)
        {
            MakeSound();
        }

        Stage.Destroy(Owner);
    }
}
