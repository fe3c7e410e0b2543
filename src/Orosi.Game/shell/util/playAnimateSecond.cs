// surface

namespace Orosi.Game.Shell;

/// <summary>Plays a clip seven seconds in.</summary>
public class playAnimateSecond : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
