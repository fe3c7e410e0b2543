// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Wipes the current profile's keys every frame.</summary>
public class DeleteAll : GameBehaviour
{
    protected override void OnFrame() => throw new NotImplementedException();
}
