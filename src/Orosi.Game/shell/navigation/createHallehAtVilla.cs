// surface

namespace Orosi.Game.Shell;

/// <summary>Shows the first halo and its tutorial once the first hint is reached.</summary>
public class createHallehAtVilla : GameBehaviour
{
    public void Do() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
