// surface

namespace Orosi.Game.Shell;

/// <summary>Hides the travel-map sign on its first frame.</summary>
public class MapDisabler : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
