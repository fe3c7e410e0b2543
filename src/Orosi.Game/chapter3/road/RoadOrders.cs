using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The rows of the order tables on the road to the village: the crowbar, the petrol and the rose board's skip.</summary>
internal sealed class RoadOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 14, call => call.Find<manager9>()?.ItemDone());
        rows.Add(OrderKind.ItemUse, 15, call => call.Find<Mnager10>()?.ItemDone());
        rows.Add(OrderKind.Load, 2, call => call.Find<puzzlemanager6>()?.Skip());
    }
}
