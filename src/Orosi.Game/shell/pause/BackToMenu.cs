// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The pause menu's exit to the start menu.</summary>
public class BackToMenu : GameBehaviour
{
    public SceneObject? DestroyerMenu;

    public orderingMenu? menuOrder;

    public void exitt() => throw new NotImplementedException();

    public void To() => throw new NotImplementedException();
}
