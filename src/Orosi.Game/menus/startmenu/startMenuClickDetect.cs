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

    /// <summary>The tip stands under the pointer, for a hotspot whose own words lie just above it.</summary>
    public bool tipBelow;

    private bool pointerOver;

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
        pointerOver = true;
        if (mang is { canMove: true })
        {
            Name();
        }
    }

    public void OnExit(PointerEvent e)
    {
        pointerOver = false;
        if (mang is { canMove: true })
        {
            clickable?.MouseDefault();
            mang.StopTip();
        }
    }

    protected override void OnHidden() => pointerOver = false;

    // A pointer that was already resting here when the menu came to rest (after the fade-in, or a flight home)
    // gets its tip then, without having to leave and come back.
    protected override void OnFrame()
    {
        if (pointerOver && mang is { canMove: true, hotspotTip.Tip.Length: 0 })
        {
            Name();
        }
    }

    private void Name()
    {
        if (Num == Back)
        {
            clickable?.MouseHand();
        }
        else
        {
            clickable?.MouseZarrehbin();
        }

        mang?.ShowTip(tip, tipBelow);
    }
}
