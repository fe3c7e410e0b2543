// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>The question whether the player wants the tutorial.</summary>
public class Tutorial : GameBehaviour
{
    public void AcceptTutorial() => throw new NotImplementedException();

    public void RefuseTutorial() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
