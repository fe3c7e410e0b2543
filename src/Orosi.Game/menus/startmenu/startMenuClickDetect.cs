// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>A start-menu hotspot that leads to a station or back.</summary>
public class startMenuClickDetect : GameBehaviour, IPressHandler, IEnterHandler, IExitHandler
{
    public startMenuManager? mang;

    /// <summary>Station 0 to 8, or 9 for back.</summary>
    public int Num;

    public clickableObject? clickable;

    public string tip = "";

    public void OnPress(PointerEvent e) => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();
}
