using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Destroys its object a set time after its first frame.</summary>
public class Destroyer : GameBehaviour
{
    public float TimeToDestroy;

    protected override void OnFirstFrame() => Stage.Destroy(Owner, TimeToDestroy);
}
