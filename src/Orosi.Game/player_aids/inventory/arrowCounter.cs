// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>The inventory page shown, shared by both arrows.</summary>
public class arrowCounter : GameBehaviour
{
    public int currentPartNumber;
}
