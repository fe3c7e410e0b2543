// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>A pulsing glow on the hint or skip button.</summary>
public class hinthollow : GameBehaviour
{
    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
