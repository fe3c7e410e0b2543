// surface
using Orosi.Game.Menus;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>One hint mode button.</summary>
public class ModChnager : GameBehaviour
{
    public int HintNumber;

    public hintMasterChange? changer;

    public void OnClickk() => throw new NotImplementedException();

    public void OnClickk2() => throw new NotImplementedException();
}
