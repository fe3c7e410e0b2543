// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the reached achievements.</summary>
public class achivementMenu : GameBehaviour
{
    public List<SceneObject> achiveObjects = [];

    public List<string> noteBookPrefs = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
