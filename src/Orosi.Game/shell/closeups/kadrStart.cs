// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Opens its close-up view when shown.</summary>
public class kadrStart : GameBehaviour
{
    public movekadr? KadrObj;

    protected override void OnShown() => throw new NotImplementedException();
}
