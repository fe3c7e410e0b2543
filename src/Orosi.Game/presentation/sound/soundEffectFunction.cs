// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A placeholder sound component.</summary>
public class soundEffectFunction : GameBehaviour
{
}
