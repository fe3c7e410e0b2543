// surface
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Sends crows across at random intervals.</summary>
public class CrowCreaterM6 : GameBehaviour
{
    public SceneObject? crowObj;

    public Vector2 createDelay;

    public float timeToWait;

    public float RandomNum() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
