using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The row that skips the ring puzzle of Fereydoon's cabinet.</summary>
internal sealed class RingPuzzleOrders : IOrderTable
{
    public void AddRows(OrderRows rows) => rows.Add(OrderKind.Load, 5, call => call.Find<puzzlemanager12>()?.Skip());
}
