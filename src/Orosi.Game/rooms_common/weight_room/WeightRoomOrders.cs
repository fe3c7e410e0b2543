using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The weight room's rows: the mortar on the table, the pounding, and the last of the fourth night's four things taken.</summary>
internal sealed class WeightRoomOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 40, call => call.Find<manager34>()?.PutHavanOnTable());
        rows.Add(OrderKind.ItemUse, 43, call => call.Find<manager34>()?.TakeHome());
        rows.Add(OrderKind.ItemTaken, 1, call => call.Find<manager34>()?.CheckAllToGoToPuzzle());
    }
}
