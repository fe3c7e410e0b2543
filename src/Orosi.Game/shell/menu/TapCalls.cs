using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A button whose tap the code that made it decides: a close button a note or a view wears for the time it is up.</summary>
public class TapCalls : GameBehaviour, IClickHandler
{
    /// <summary>What a tap does.</summary>
    public Action? Tapped { get; set; }

    public void OnClick(PointerEvent e) => Tapped?.Invoke();
}
