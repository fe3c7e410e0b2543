using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>Runs the story action its number selects once, on its object's first live frame; showing it again does not repeat it.</summary>
public class OnEnableDo : GameBehaviour
{
    [OrderNumber(OrderKind.Enable)]
    public int number;

    protected override void OnFirstFrame() => Orders.Run(OrderKind.Enable, number, this);
}
