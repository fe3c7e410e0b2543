// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Points the player at the first thing to do.</summary>
public class FirstTutorialMaster : GameBehaviour
{
    public SceneObject? ArrowToActive;

    public string t = "";

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
