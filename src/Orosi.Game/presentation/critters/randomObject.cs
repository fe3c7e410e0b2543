// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows one of several objects at random.</summary>
public class randomObject : GameBehaviour
{
    public SceneObject[] randomObjects = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
