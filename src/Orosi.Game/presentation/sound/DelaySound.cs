// surface
using Orosi.Game.Shell;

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
