using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The pause button: shows the pause panel and holds the lock flag while it is up; the game goes on underneath.</summary>
public class pauseclick : GameBehaviour
{
    /// <summary>The pause panel's root, the backdrop's own object.</summary>
    public SceneObject? PauseMenu;

    public pauseMenuAlpha? pauseAlpha;

    /// <summary>The panel, with the clips "pausemenuanim2" and "pausemenuanim".</summary>
    public SceneObject? pausePart1;

    public void Click()
    {
        var menu = orderingMenu.Instance(Stage);
        if (menu is null || menu.ItemNameCurr != "")
        {
            return;
        }

        if (PauseMenu.Exists())
        {
            PauseMenu.Show();
        }

        menu.Paused = true;
        pauseAlpha?.IncreaseAlpha();
        if (pausePart1.Exists())
        {
            pausePart1.Show();
            NamedClips.Play(pausePart1, "pausemenuanim2");
        }
    }
}
