// surface

namespace Orosi.Game.Shell;

/// <summary>Spins its object at 50 degrees a second.</summary>
public class rotate2dGear : GameBehaviour
{
    protected override void OnFrame() => throw new NotImplementedException();
}
