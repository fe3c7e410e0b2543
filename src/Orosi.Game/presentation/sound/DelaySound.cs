// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Replays its sound at a fixed interval.</summary>
public class DelaySound : GameBehaviour
{
    public int DelayTime = 10;

    public int RandomRange = 10;

    public void PlaySound() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
