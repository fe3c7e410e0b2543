using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>Runs the story action its number selects every time it stops being live: hidden, disabled or unloaded.</summary>
public class DoOnDisable : GameBehaviour
{
    [OrderNumber(OrderKind.Disable)]
    public int NumberToDo;

    protected override void OnHidden() => Orders.Run(OrderKind.Disable, NumberToDo, this);
}
