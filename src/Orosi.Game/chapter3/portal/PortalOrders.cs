using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The trigger rows that act on the portal jigsaw.</summary>
internal sealed class PortalOrders : IOrderTable
{
    public void AddRows(OrderRows rows) =>
        rows.Add(OrderKind.Load, 6, call => call.Find<puzzlemanager11>()?.CheshmPoshiDone());
}
