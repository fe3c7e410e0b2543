// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object again 0.3 s after it is hidden.</summary>
public class ActiveAfterDelay : GameBehaviour
{
    public SceneObject? obj;
    public SceneObject? part2;
    public SceneObject? hood;

    public void againdo() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
