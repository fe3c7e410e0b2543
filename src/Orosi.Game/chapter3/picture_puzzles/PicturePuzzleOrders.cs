using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The rows that skip the villa's picture puzzles and the old hall's clock.</summary>
internal sealed class PicturePuzzleOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The ends run on the puzzle itself, so that they outlive the skip object.
        rows.Add(OrderKind.Skip, 2, call =>
        {
            if (call.Find<puzzleManager4>() is { } m)
            {
                m.StartRoutine(m.EndIt());
            }
        });
        rows.Add(OrderKind.Skip, 3, call =>
        {
            if (call.Find<puzzleManager5>() is { } m)
            {
                m.StartRoutine(m.EndIt());
            }
        });

        rows.Add(OrderKind.Load, 4, call => call.Find<puzzleManager8>()?.Skipper());
        rows.Add(OrderKind.Skip, 8, call => call.Find<puzzleManager8>()?.Skipper());
        rows.Add(OrderKind.Skip, 28, call => call.Find<puzzleManager8>()?.EndAction());
    }
}
