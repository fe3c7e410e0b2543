// surface

namespace Orosi.Game.Shell;

/// <summary>A placeholder component with an empty creation step.</summary>
public class animationDisabeler : GameBehaviour
{
}
