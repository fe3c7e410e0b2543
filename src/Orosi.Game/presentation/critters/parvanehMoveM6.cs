using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>The moth ("parvaneh") mark of chapter six: scene data may carry it; it does nothing by itself.</summary>
public class parvanehMoveM6 : GameBehaviour
{
}
