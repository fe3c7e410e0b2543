// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Lets the intro be skipped once it has been seen.</summary>
public class FirstTimeSkipper : GameBehaviour
{
    public SceneObject? pcObject;
    public SceneObject? mobileObject;

    public bool skipped;

    public void MobileTouchSkip() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
