// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>One hint mode button.</summary>
public class ModChnager : GameBehaviour
{
    public int HintNumber;

    public hintMasterChange? changer;

    public void OnClickk() => throw new NotImplementedException();

    public void OnClickk2() => throw new NotImplementedException();
}
