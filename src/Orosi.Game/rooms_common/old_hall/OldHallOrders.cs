using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The item-use rows that act on the old hall's manager.</summary>
internal sealed class OldHallOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 27, call => call.Find<manager31>()?.FenjanDrinked());
        rows.Add(OrderKind.ItemUse, 66, call => call.Find<manager31>()?.FadeIntoPuzzle());
    }
}
