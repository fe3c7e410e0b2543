namespace Orosi.Game.Presentation;

/// <summary>Makes the crying once, until "Hint64" is reached; <see cref="myint"/> 1 makes it even after.</summary>
public class SoundCryCreaterM2 : SoundCreator
{
    /// <summary>1: make the crying whatever "Hint64" holds.</summary>
    public int myint;

    protected override void OnFirstFrame()
    {
        if (!SoundExists && (Progress.Int("Hint64") == 0 || myint == 1))
        {
            MakeSound();
            Stage.Destroy(Owner, 1f);
        }
        else
        {
            Stage.Destroy(Owner);
        }
    }
}
