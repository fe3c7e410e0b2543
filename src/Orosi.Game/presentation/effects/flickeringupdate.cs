// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A flickering light.</summary>
public class flickeringupdate : GameBehaviour
{
    public float timer = 0.1f;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
