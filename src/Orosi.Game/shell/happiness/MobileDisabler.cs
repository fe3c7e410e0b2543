namespace Orosi.Game.Shell;

/// <summary>Hides desktop-only objects on its first frame; the desktop flag is always off, so it always hides.</summary>
public class MobileDisabler : GameBehaviour
{
    protected override void OnFirstFrame()
    {
        if (orderingMenu.Instance(Stage) is not { IsPc: true })
        {
            Owner.Hide();
        }
    }
}
