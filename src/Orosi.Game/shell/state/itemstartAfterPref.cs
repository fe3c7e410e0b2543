// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Lets its item be taken only after a key is set.</summary>
public class itemstartAfterPref : GameBehaviour
{
    public string pref = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
