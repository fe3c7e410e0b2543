using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows and hides objects for a chapter-six effect.</summary>
public class afterEffectsM6 : GameBehaviour
{
    public SceneObject[] toActiveObjs = [];

    public SceneObject[] toDdissActiveObjs = [];

    public void activeEffects()
    {
        foreach (var o in toActiveObjs.Where(o => o.Exists()))
        {
            o.Show();
        }

        foreach (var o in toDdissActiveObjs.Where(o => o.Exists()))
        {
            o.Hide();
        }
    }
}
