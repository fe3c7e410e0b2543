// surface

namespace Orosi.Game.Shell;

/// <summary>A placeholder component with an empty first step.</summary>
public class resetCanBlure : GameBehaviour
{
}
