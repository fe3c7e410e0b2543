// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Moves one fog patch.</summary>
public class fogMovement : GameBehaviour
{
    public float moveSpeed;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
