using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The order-table rows that act on the managers of the house of that winter.</summary>
internal sealed class HouseOrders : IOrderTable
{
    public void AddRows(OrderRows rows) =>
        rows.Add(OrderKind.ItemUse, 7, call => call.Find<HallM2Mang>()?.ChangeIt());
}
