// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test: does nothing.</summary>
public class test2 : GameBehaviour
{
    public Sprite[] spes = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
