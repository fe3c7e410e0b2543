using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The trigger rows that act on the second courtyard's manager.</summary>
internal sealed class CourtyardOrders : IOrderTable
{
    public void AddRows(OrderRows rows) =>
        rows.Add(OrderKind.Destroy, 12, call => call.Find<hayat2manager>()?.MoveMap());
}
