// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object after a delay.</summary>
public class createAtDelay : GameBehaviour
{
    public SceneObject? ObjToActive;

    public int DelayTime;

    public void Create() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
