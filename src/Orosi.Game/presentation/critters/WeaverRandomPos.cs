using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Wanders from waypoint to waypoint, drawn at random.</summary>
public class WeaverRandomPos : GameBehaviour
{
    public SceneObject[] poses = [];

    /// <summary>The waypoint headed for.</summary>
    public SceneObject? currentPos;

    /// <summary>Units a second.</summary>
    public float moveSpeed;

    protected override void OnFirstFrame() => Draw();

    protected override void OnFrame()
    {
        if (!currentPos.Exists())
        {
            return;
        }

        if (Owner.Position == currentPos.Position)
        {
            Draw();
            return;
        }

        Owner.Position = MoveAround.Toward(Owner.Position, currentPos.Position, moveSpeed * Time.Delta);
    }

    private void Draw() => currentPos = poses.Length > 0 ? poses[Stage.Random.Range(0, poses.Length)] : null;
}
