// surface

namespace Orosi.Game.Shell;

/// <summary>Save summary holder; its desktop path never runs here.</summary>
public class SceneManager2 : GameBehaviour
{
    public orderingMenu? MenuOrder;
}
