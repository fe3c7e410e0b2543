// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>Resets the tutorial on its first frame.</summary>
public class tutorialResetSend : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
