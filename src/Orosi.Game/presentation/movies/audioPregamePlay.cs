// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>The pre-game phone answered by a tap.</summary>
public class audioPregamePlay : GameBehaviour
{
    public void FindSound() => throw new NotImplementedException();
}
