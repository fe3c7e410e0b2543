// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Plays crow clips at random.</summary>
public class CrowAnimator : GameBehaviour
{
    public string[] AnimationnAMES = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
