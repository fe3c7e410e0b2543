// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>A marker with no behaviour.</summary>
public class noteBringer : GameBehaviour
{
}
