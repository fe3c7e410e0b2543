// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A widget hotspot that shows the pointer shape on hover.</summary>
public class zabdarCode : GameBehaviour, IEnterHandler, IExitHandler
{
    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();
}
