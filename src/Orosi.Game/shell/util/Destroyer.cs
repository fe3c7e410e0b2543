// surface

namespace Orosi.Game.Shell;

/// <summary>Destroys its object after a delay.</summary>
public class Destroyer : GameBehaviour
{
    public float TimeToDestroy;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
