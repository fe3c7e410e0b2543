using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A sound component that rooms may carry; it does nothing.</summary>
public class soundEffectFunction : GameBehaviour
{
}
