// surface

namespace Orosi.Game.Shell;

/// <summary>Hides its object on this platform.</summary>
public class MobileDisabler : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
