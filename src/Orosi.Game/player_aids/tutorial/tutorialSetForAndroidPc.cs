// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Picks the touch text of a tutorial popup.</summary>
public class tutorialSetForAndroidPc : GameBehaviour
{
    public clickableObject? cliickableobj;

    public SceneObject? TextAndroid;
    public SceneObject? TextPc;

    public bool ismini;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
