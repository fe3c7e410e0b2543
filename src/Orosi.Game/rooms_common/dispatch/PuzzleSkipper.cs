using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The component on a puzzle's skip object: when the full skip meter switches the object on, it runs the skip or
/// solve of the puzzle manager its number selects, so that the puzzle ends through its own solve path. The rows
/// live with the chapters that own the puzzles; a routine row starts the routine on the manager, not on this object.
/// </summary>
public class PuzzleSkipper : GameBehaviour
{
    [OrderNumber(OrderKind.Skip)]
    public int Number;

    protected override void OnFirstFrame() => Orders.Run(OrderKind.Skip, Number, this);
}
