using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>A marker some note holders carry; it has no behaviour.</summary>
public class noteBringer : GameBehaviour
{
}
