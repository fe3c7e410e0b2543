using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The HUD back button: its picture shows whether it is on, and it takes the pointer only when on.</summary>
public class BackAndroidButton : GameBehaviour
{
    public Sprite? onButton;

    public Sprite? offButton;

    public void SetButtonActive(bool active)
    {
        if (Get<Picture>() is not { } picture)
        {
            return;
        }

        picture.Sprite = active ? onButton : offButton;
        picture.TakesPointer = active;
    }

    /// <summary>The button's press: the living menu leaves the scene through its exit (<see cref="orderingMenu.LoadNextLevelAndroid"/>).</summary>
    public void Press() => orderingMenu.Instance(Stage)?.LoadNextLevelAndroid();

    /// <summary>The keyboard's back (Escape, or a device's back key) presses the button while it is on and the player has the pointer.</summary>
    protected override void OnFrame()
    {
        if (Stage.Input.KeyWentDown(Key.Escape) && IsButtonActive() && Owner.Active && orderingMenu.Instance(Stage) is { InputIsFree: true })
        {
            Press();
        }
    }

    /// <summary>True while the picture is the on sprite.</summary>
    public bool IsButtonActive() => Get<Picture>() is { } picture && picture.Sprite is not null && picture.Sprite == onButton;
}
