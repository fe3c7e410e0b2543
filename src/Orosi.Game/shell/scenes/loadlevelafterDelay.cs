// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Loads a named scene after a delay.</summary>
public class loadlevelafterDelay : GameBehaviour
{
    public float DelayAmount;

    public string LevelName = "";

    public void loadit() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
