using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A widget hotspot inside a view that shows the pointer shape while touched.</summary>
public class zabdarCode : GameBehaviour, IEnterHandler, IExitHandler
{
    public void OnEnter(PointerEvent e) => cursorManager.OfMenu(Stage)?.pointer();

    public void OnExit(PointerEvent e) => cursorManager.OfMenu(Stage)?.Default();
}
