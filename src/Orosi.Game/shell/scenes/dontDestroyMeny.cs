// surface

namespace Orosi.Game.Shell;

/// <summary>Keeps its object alive across scene loads.</summary>
public class dontDestroyMeny : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
