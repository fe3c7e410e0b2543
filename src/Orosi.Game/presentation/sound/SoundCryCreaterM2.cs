using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts the crying unless it is already heard, and, once the story has passed it ("Hint64"), only where <see cref="myint"/> is 1.</summary>
public class SoundCryCreaterM2 : SoundCreator
{
    /// <summary>1: make the crying even after "Hint64".</summary>
    public int myint;

    protected override void OnFirstFrame()
    {
        if (!Exists && (Progress.Int("Hint64") == 0 || myint == 1))
        {
            Make();
            Stage.Destroy(Owner, 1f);
        }
        else
        {
            Stage.Destroy(Owner);
        }
    }
}
