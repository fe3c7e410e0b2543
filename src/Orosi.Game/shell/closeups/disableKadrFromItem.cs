// surface

namespace Orosi.Game.Shell;

/// <summary>Closes a close-up for good when its item is taken.</summary>
public class disableKadrFromItem : GameBehaviour
{
    public movekadr? movekadrr;

    protected override void OnDestroyed() => throw new NotImplementedException();
}
