// surface

namespace Orosi.Game.Shell;

/// <summary>Fades its group out after a second.</summary>
public class fadeSlowBlack : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
