// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows and hides objects for a chapter-six effect.</summary>
public class afterEffectsM6 : GameBehaviour
{
    public SceneObject[] toActiveObjs = [];

    public SceneObject[] toDdissActiveObjs = [];

    public void activeEffects() => throw new NotImplementedException();
}
