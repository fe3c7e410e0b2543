using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A sound component that scene data may carry; it does nothing.</summary>
public class volumUpSlow : GameBehaviour
{
}
