using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>The inventory page shown (0 to 2), shared by both arrows.</summary>
public class arrowCounter : GameBehaviour
{
    public int currentPartNumber;
}
