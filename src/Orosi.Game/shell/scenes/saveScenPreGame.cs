// surface

namespace Orosi.Game.Shell;

/// <summary>Records the loaded scene as the resume point.</summary>
public class saveScenPreGame : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
