// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound after a countdown.</summary>
public class playSoundWithDelay : GameBehaviour
{
    public float timeToWiat;

    protected override void OnFrame() => throw new NotImplementedException();
}
