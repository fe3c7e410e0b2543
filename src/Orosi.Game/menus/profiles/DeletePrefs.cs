// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Wipes a list of the current profile's keys on its first frame.</summary>
public class DeletePrefs : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
