using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>Runs the story action its number selects when its object is destroyed, scene unloads included.</summary>
public class ondestroydo : GameBehaviour
{
    [OrderNumber(OrderKind.Destroy)]
    public int number;

    protected override void OnDestroyed() => Orders.Run(OrderKind.Destroy, number, this);
}
