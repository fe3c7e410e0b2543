// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Quits the app when its control is pressed.</summary>
public class Exit : GameBehaviour
{
    public void OnClick() => throw new NotImplementedException();
}
