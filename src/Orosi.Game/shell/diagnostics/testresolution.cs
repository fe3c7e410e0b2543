// surface

namespace Orosi.Game.Shell;

/// <summary>Test: asks for 1280x720, then loads "test".</summary>
public class testresolution : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
