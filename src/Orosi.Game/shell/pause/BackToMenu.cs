using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The pause panel's exit: locks, fades to black and, once the screen is black, makes the destroyer that ends the game and loads "Start Menu".</summary>
public class BackToMenu : GameBehaviour
{
    /// <summary>The destroyer, copied when the fade is done.</summary>
    public SceneObject? DestroyerMenu;

    /// <summary>The menu to lock; the living one when unset.</summary>
    public orderingMenu? menuOrder;

    /// <summary>Seconds of the in-game menu's fade to black ("fadingstart"), after which the destroyer is made.</summary>
    public const float FadeSeconds = 1f;

    public void exitt()
    {
        menuOrder?.LockInput();
        NamedClips.BlendTo(Owner.Parent?.Parent, "pausemenuanim", 0.25f);
        var menu = orderingMenu.Instance(Stage);
        menu?.MenuesBot();
        menu?.FadingStart();
        CallLater(nameof(To), FadeSeconds);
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
