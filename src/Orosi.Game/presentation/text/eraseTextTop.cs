// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Dismisses the bar's line by a tap.</summary>
public class eraseTextTop : GameBehaviour, IPressHandler
{
    public TextBringer? text;

    public bool canEease = true;

    public void OnPress(PointerEvent e) => throw new NotImplementedException();
}
