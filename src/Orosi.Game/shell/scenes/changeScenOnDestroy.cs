// surface

namespace Orosi.Game.Shell;

/// <summary>Asks the scene-change component for a change when its object is destroyed.</summary>
public class changeScenOnDestroy : GameBehaviour
{
    public BringAllCanvas? canvaser;

    protected override void OnDestroyed() => throw new NotImplementedException();
}
