using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Drifts one fog patch along its own right-hand axis for the 30 s it lives.</summary>
public class fogMovement : GameBehaviour
{
    private const float LifeSeconds = 30f;

    /// <summary>Units per second.</summary>
    public float moveSpeed;

    protected override void OnFirstFrame() => Owner.Destroy(LifeSeconds);

    protected override void OnFrame() => ScreenPlacement.MoveAlongRight(Owner, moveSpeed * Time.Delta);
}
