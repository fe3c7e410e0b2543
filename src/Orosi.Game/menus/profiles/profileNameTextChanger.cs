// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the typed name shaped in a preview label.</summary>
public class profileNameTextChanger : GameBehaviour
{
    public Label? tt;

    public string Test = "";

    protected override void OnFrame() => throw new NotImplementedException();
}
