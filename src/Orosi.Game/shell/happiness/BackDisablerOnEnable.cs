// surface

namespace Orosi.Game.Shell;

/// <summary>Switches the HUD back button off while its object is shown.</summary>
public class BackDisablerOnEnable : GameBehaviour
{
    public bool wasActive = true;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();

    protected override void OnDestroyed() => throw new NotImplementedException();
}
