using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>A start-menu hotspot that leads to a station or back.</summary>
public class startMenuClickDetect : GameBehaviour, IPressHandler, IEnterHandler, IExitHandler
{
    /// <summary>The <see cref="Num"/> of a back hotspot.</summary>
    public const int Back = 9;

    public startMenuManager? mang;

    /// <summary>Station 0 to 8, or 9 for back.</summary>
    public int Num;

    /// <summary>The scene's hotspot facade, through which the cursor shape is set.</summary>
    public clickableObject? clickable;

    /// <summary>The tip shown while the pointer rests here.</summary>
    public string tip = "";

    public void OnPress(PointerEvent e)
    {
        if (Num == Back)
        {
            mang?.returnCam();
        }
        else
        {
            mang?.moveToPos(Num);
        }

        clickable?.MouseDefault();
    }

    public void OnEnter(PointerEvent e)
    {
        if (mang is not { canMove: true })
        {
            return;
        }

        if (Num == Back)
        {
            clickable?.MouseHand();
        }
        else
        {
            clickable?.MouseZarrehbin();
        }

        orderingMenu.Instance(Stage)?.mouseManager?.ShowTip(tip, 100);
    }

    public void OnExit(PointerEvent e)
    {
        if (mang is { canMove: true })
        {
            clickable?.MouseDefault();
            orderingMenu.Instance(Stage)?.mouseManager?.StopTip();
        }
    }
}
