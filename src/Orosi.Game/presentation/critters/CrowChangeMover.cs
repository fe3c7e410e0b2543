// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A crow that goes with its scene.</summary>
public class CrowChangeMover : GameBehaviour
{
    public string myLevelName = "";

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
