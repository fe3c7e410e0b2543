// surface

namespace Orosi.Game.Shell;

/// <summary>A placeholder component with empty steps.</summary>
public class DotMaster : GameBehaviour
{
}
