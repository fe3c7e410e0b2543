// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Destroys its object after a delay.</summary>
public class Destroyer : GameBehaviour
{
    public float TimeToDestroy;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
