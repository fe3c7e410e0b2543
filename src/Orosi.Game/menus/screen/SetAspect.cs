// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Forces its camera's projection to 16:9.</summary>
public class SetAspect : GameBehaviour
{
    protected override void OnCreated() => throw new NotImplementedException();
}
