using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The pause panel's exit: locks, fades to black and 5 s later makes the destroyer that ends the game and loads "Start Menu".</summary>
public class BackToMenu : GameBehaviour
{
    /// <summary>The destroyer, copied when the fade is done.</summary>
    public SceneObject? DestroyerMenu;

    /// <summary>The menu to lock; the living one when unset.</summary>
    public orderingMenu? menuOrder;

    public void exitt()
    {
        menuOrder?.LockInput();
        NamedClips.CrossFade(Owner.Parent?.Parent, "pausemenuanim", 0.25f);
        var menu = orderingMenu.Instance(Stage);
        menu?.MenuesBot();
        menu?.FadingStart();
        Invoke(nameof(To), 5f);
    }

    /// <summary>The exit's second step: the destroyer is made.</summary>
    public void To()
    {
        if (DestroyerMenu.Exists())
        {
            Stage.Clone(DestroyerMenu).Show();
        }
    }
}
