using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>Resets the hint button (the hint manager of the object named "hint") on its first frame.</summary>
public class tutorialResetSend : GameBehaviour
{
    protected override void OnFirstFrame() => Stage.Find("hint")?.Get<hintmanager>()?.ResetHint();
}
