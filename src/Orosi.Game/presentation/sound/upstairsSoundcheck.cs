// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Sets the volume of the "End Audio" object.</summary>
public class upstairsSoundcheck : GameBehaviour
{
    public void Reset() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
