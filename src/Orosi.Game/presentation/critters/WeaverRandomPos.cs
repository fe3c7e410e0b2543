// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Moves a weaver between waypoints.</summary>
public class WeaverRandomPos : GameBehaviour
{
    public SceneObject[] poses = [];

    public SceneObject? currentPos;

    public float moveSpeed;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
