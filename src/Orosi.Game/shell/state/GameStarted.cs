// surface

namespace Orosi.Game.Shell;

/// <summary>Marks that the game has started.</summary>
public class GameStarted : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
