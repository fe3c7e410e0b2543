using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The rows of the order tables that act on the villa's painting rooms.</summary>
internal sealed class PaintingRoomOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The knife on the hall's portrait, on Mahmood's field and on Elham's frozen pond.
        rows.Add(OrderKind.ItemUse, 20, call => call.Find<manager22>()?.knifeused());
        rows.Add(OrderKind.ItemUse, 21, call => call.Find<manager23>()?.knifeused());
        rows.Add(OrderKind.ItemUse, 23, call => call.Find<manager26>()?.knifeused());

        // Chapter 5: the hall's chest of drawers opened, and each of its three pieces taken.
        rows.Add(OrderKind.ItemUse, 50, call => call.Find<manager22>()?.OpenComod());
        rows.Add(OrderKind.NoteTaken, 4, call => call.Find<manager22>()?.CheckAllItemsTaken());
        rows.Add(OrderKind.ItemTaken, 3, call => call.Find<manager22>()?.CheckAllItemsTaken());
        rows.Add(OrderKind.ItemTaken, 7, call => call.Find<manager22>()?.CheckAllItemsTaken());

        // Chapter 5: one of the four things set in its place in Elham's room.
        rows.Add(OrderKind.ItemUse, 51, call => call.Find<manager26>()?.CheckAllPuted());

        // The hall's memory movie at its end.
        rows.Add(OrderKind.MovieEnd, 0, call => call.Find<manager22>()?.EndShow());
    }
}
