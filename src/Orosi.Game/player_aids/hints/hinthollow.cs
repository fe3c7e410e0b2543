// surface
using Orosi.Game.Menus;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A pulsing glow on the hint or skip button.</summary>
public class hinthollow : GameBehaviour
{
    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
