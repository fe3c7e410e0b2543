using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A moth ("parvaneh") component that scene data may carry; it does nothing.</summary>
public class parvanehMoveM6 : GameBehaviour
{
}
