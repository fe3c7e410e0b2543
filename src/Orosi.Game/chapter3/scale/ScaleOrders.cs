using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The scale's skip: the solve runs on the manager, so that it outlives the skip object.</summary>
internal sealed class ScaleOrders : IOrderTable
{
    public void AddRows(OrderRows rows) =>
        rows.Add(OrderKind.Skip, 5, call =>
        {
            if (call.Find<puzzlemanager9>() is { } scale)
            {
                scale.Skip();
            }
        });
}
