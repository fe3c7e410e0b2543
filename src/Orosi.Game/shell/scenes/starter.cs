// surface

namespace Orosi.Game.Shell;

/// <summary>Loads the first scene of a new game on its first frame.</summary>
public class starter : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
