using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>One hint mode button of the selector panel.</summary>
public class ModChnager : GameBehaviour
{
    /// <summary>The mode it selects: 0 easy, 1 normal, 2 hard.</summary>
    public int HintNumber;

    public hintMasterChange? changer;

    /// <summary>In the game: the mode is stored and applied to the hint button.</summary>
    public void OnClickk() => changer?.CheckImage(HintNumber);

    /// <summary>Where only the stored mode changes.</summary>
    public void OnClickk2() => changer?.firstmenumode(HintNumber);
}
