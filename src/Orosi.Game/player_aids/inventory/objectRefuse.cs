using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A surface that refuses any item dropped on it, with a refusal line, the refusal sound and the flight back.</summary>
public class objectRefuse : GameBehaviour, IDropHandler
{
    /// <summary>The scene's hotspot facade, through which the menu is reached.</summary>
    public clickableObject? ClickableObj;

    /// <summary>The top text bar; found by type when unset.</summary>
    public TextBringer? textbring;

    public void ItemBadPlace()
    {
        if (!textbring.Exists())
        {
            textbring = Stage.FindFirst<TextBringer>();
        }

        var menu = orderingMenu.Instance(Stage, ClickableObj);
        if (menu?.SubMenuMang is { } bar && bar.Exists() && bar.Held is { } held)
        {
            bar.RefusinItemTexts();
            held.BadPlaceClick();
        }

        if (textbring.Exists())
        {
            textbring.EndShow();
        }
    }

    /// <summary>An item dropped here is refused whichever way it was carried: the mouse drags it as a finger does.</summary>
    public void OnDrop(PointerEvent e) => ItemBadPlace();
}
