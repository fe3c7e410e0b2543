using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The after-effects of chapter six: a list of objects to show and one to hide, on the room manager's call.</summary>
public class afterEffectsM6 : GameBehaviour
{
    public SceneObject[] toActiveObjs = [];

    /// <summary>Objects to hide.</summary>
    public SceneObject[] toDdissActiveObjs = [];

    public void activeEffects()
    {
        foreach (var o in toActiveObjs)
        {
            o?.Show();
        }

        foreach (var o in toDdissActiveObjs)
        {
            o?.Hide();
        }
    }
}
