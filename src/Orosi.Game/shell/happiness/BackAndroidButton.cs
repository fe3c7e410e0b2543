using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The HUD back button: its picture shows whether it is on, and it takes the pointer only when on. It is on while the
/// scene lets the player go back and shows its way back (the exit tagged "BackPort"), and while a panel is open, which
/// it puts away first.
/// </summary>
public class BackAndroidButton : GameBehaviour
{
    public Sprite? onButton;

    public Sprite? offButton;

    /// <summary>Whether the scene lets the player go back, as its scene-change component or story code last said.</summary>
    private bool allowed;

    /// <summary>Whether the scene had somewhere to go back to when last looked (<see cref="orderingMenu.HasWayBack"/>).</summary>
    private bool wayShown;

    /// <summary>How many steps pass between two looks for the way back, which the story shows and hides.</summary>
    private const int LookEvery = 10;

    public void SetButtonActive(bool active)
    {
        allowed = active;
        wayShown = orderingMenu.Instance(Stage)?.HasWayBack() ?? false;
        Refresh();
    }

    /// <summary>Shows the button on while there is a way back to take or a panel to put away.</summary>
    public void Refresh()
    {
        if (Get<Picture>() is not { } picture)
        {
            return;
        }

        var on = (allowed && wayShown) || Panel.Topmost(Stage) is not null;
        picture.Sprite = on ? onButton : offButton;
        picture.TakesTaps = on;
    }

    /// <summary>The button's press: an open panel is put away; otherwise the living menu takes the scene's way back (<see cref="orderingMenu.LoadNextLevelAndroid"/>).</summary>
    public void Press()
    {
        if (!Panel.CloseTopmost(Stage))
        {
            orderingMenu.Instance(Stage)?.LoadNextLevelAndroid();
        }
    }

    /// <summary>The button starts as its picture was drawn: on, unless the scene says otherwise.</summary>
    protected override void OnCreated() => allowed = Get<Picture>() is { } picture && picture.Sprite is not null && picture.Sprite == onButton;

    /// <summary>
    /// The keyboard's back (Escape, or a device's back key): puts the open panel away as its close button would, or
    /// presses the button while the scene lets the player go back and the player has the pointer. Now and then it looks
    /// again whether the way back is shown.
    /// </summary>
    protected override void OnFrame()
    {
        if (Time.Frame % LookEvery == 0 && (orderingMenu.Instance(Stage)?.HasWayBack() ?? false) != wayShown)
        {
            wayShown = !wayShown;
            Refresh();
        }

        if (!Stage.Input.KeyWentDown(Key.Escape) || !Owner.Shown || Panel.CloseTopmost(Stage))
        {
            return;
        }

        if (IsButtonActive() && orderingMenu.Instance(Stage) is { InputIsFree: true })
        {
            Press();
        }
    }

    /// <summary>True while the scene lets the player go back and has somewhere to go back to.</summary>
    public bool IsButtonActive() => allowed && wayShown;

    /// <summary>Whether the scene lets the player go back, shown way or not: what a sequence that takes the button for a while gives back.</summary>
    public bool Allowed => allowed;
}
