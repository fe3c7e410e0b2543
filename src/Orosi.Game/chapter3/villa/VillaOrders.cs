using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The rows of the order tables that act on chapter 3's villa rooms.</summary>
internal sealed class VillaOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 19, call => call.Find<manager25>()?.ItemUsed());
        rows.Add(OrderKind.ItemUse, 22, call => call.Find<manager24>()?.knifeused());
        rows.Add(OrderKind.MovieEnd, 1, call => call.Find<manager27>()?.EndShow());
    }
}
