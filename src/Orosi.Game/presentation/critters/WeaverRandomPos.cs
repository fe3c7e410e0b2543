using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Walks a weaver critter from one waypoint, drawn at random, to the next.</summary>
public class WeaverRandomPos : GameBehaviour
{
    /// <summary>The waypoints.</summary>
    public SceneObject[] poses = [];

    /// <summary>The waypoint headed for.</summary>
    public SceneObject? currentPos;

    /// <summary>Units per second.</summary>
    public float moveSpeed;

    protected override void OnFirstFrame() => currentPos = Draw();

    protected override void OnFrame()
    {
        if (currentPos is null)
        {
            return;
        }

        if (Owner.Position == currentPos.Position)
        {
            currentPos = Draw();
        }
        else
        {
            ScreenPlacement.MoveToward(Owner, currentPos.Position, moveSpeed * Time.Delta);
        }
    }

    private SceneObject? Draw() => poses.Length > 0 ? poses[Stage.Random.Range(0, poses.Length)] : null;
}
