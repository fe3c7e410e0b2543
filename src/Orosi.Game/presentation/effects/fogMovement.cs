using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Moves one fog patch along its own right for 30 s, then removes it.</summary>
public class fogMovement : GameBehaviour
{
    /// <summary>Units a second.</summary>
    public float moveSpeed;

    protected override void OnFirstFrame() => Stage.Destroy(Owner, 30f);

    protected override void OnFrame() => Owner.Position += new Vector3(Owner.Right * moveSpeed * Time.Delta, 0f);
}
