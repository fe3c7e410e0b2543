using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A surface that silently sends a held item back when it is tapped.</summary>
public class badPlaceClicked : GameBehaviour
{
    /// <summary>The in-game menu; its single instance when unset.</summary>
    public orderingMenu? MenuOrder;

    public void OnClick()
    {
        var menu = MenuOrder.Exists() ? MenuOrder : orderingMenu.Instance(Stage);
        if (menu?.SubMenuMang is { } bar && bar.Exists() && bar.Held is { } held)
        {
            held.BadPlaceClick();
            bar.Cursor?.backfromnullInvo();
        }
    }
}
