// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays crow clips at random.</summary>
public class CrowAnimator : GameBehaviour
{
    public string[] AnimationnAMES = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
