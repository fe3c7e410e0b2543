using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The HUD back button: its picture shows whether it is on, and it takes the pointer only when on. It is on while the
/// scene has a way back, and while a panel is open, which it puts away first.
/// </summary>
public class BackAndroidButton : GameBehaviour
{
    public Sprite? onButton;

    public Sprite? offButton;

    /// <summary>Whether the scene has a way back, as its scene-change component or story code last said.</summary>
    private bool wayBack;

    public void SetButtonActive(bool active)
    {
        wayBack = active;
        Refresh();
    }

    /// <summary>Shows the button on while there is a way back or a panel to put away.</summary>
    public void Refresh()
    {
        if (Get<Picture>() is not { } picture)
        {
            return;
        }

        var on = wayBack || Panel.Topmost(Stage) is not null;
        picture.Sprite = on ? onButton : offButton;
        picture.TakesPointer = on;
    }

    /// <summary>The button's press: an open panel is put away; otherwise the living menu leaves the scene through its exit (<see cref="orderingMenu.LoadNextLevelAndroid"/>).</summary>
    public void Press()
    {
        if (!Panel.CloseTopmost(Stage))
        {
            orderingMenu.Instance(Stage)?.LoadNextLevelAndroid();
        }
    }

    /// <summary>The button starts as its picture was drawn: on, unless the scene says otherwise.</summary>
    protected override void OnCreated() => wayBack = Get<Picture>() is { } picture && picture.Sprite is not null && picture.Sprite == onButton;

    /// <summary>
    /// The keyboard's back (Escape, or a device's back key): puts the open panel away as its close button would, or
    /// presses the button while the scene has a way back and the player has the pointer.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Stage.Input.KeyWentDown(Key.Escape) || !Owner.Active || Panel.CloseTopmost(Stage))
        {
            return;
        }

        if (IsButtonActive() && orderingMenu.Instance(Stage) is { InputIsFree: true })
        {
            Press();
        }
    }

    /// <summary>True while the scene has a way back and the picture shows it.</summary>
    public bool IsButtonActive() => wayBack && Get<Picture>() is { } picture && picture.Sprite is not null && picture.Sprite == onButton;
}
