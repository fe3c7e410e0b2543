using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>The rows of the inventory's own tables that act without a chapter's class, and the numbers left empty.</summary>
internal sealed class InventoryOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Empty(OrderKind.ItemTaken, 2);
        rows.Add(OrderKind.ItemTaken, 11, call => new Progress(call.Stage.Prefs).Mark("gotsnowQueen"));
        rows.Empty(OrderKind.ItemUse, 46, 47, 48);
    }
}
