using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The desktop save summary; with the desktop flag always off it only removes its parent.</summary>
public class SceneManager2 : GameBehaviour
{
    public orderingMenu? MenuOrder;

    protected override void OnFirstFrame() => RemoveUnlessDesktop();

    protected override void OnSceneLoaded(string sceneName) => RemoveUnlessDesktop();

    private void RemoveUnlessDesktop()
    {
        if (MenuOrder is not { IsPc: true })
        {
            Stage.Destroy(Owner.Parent ?? Owner);
        }
    }
}
