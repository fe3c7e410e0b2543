using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Quits the app when its control is pressed.</summary>
public class Exit : GameBehaviour
{
    public void OnClick() => Stage.Quit();
}
