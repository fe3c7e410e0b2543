// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Loads a scene one second after its first frame.</summary>
public class tempapp : GameBehaviour
{
    public string app = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
