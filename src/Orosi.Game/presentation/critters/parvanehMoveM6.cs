// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A placeholder critter component.</summary>
public class parvanehMoveM6 : GameBehaviour
{
}
