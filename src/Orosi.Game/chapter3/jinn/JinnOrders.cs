using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The trigger rows of the jinn's scenes, her cup games and the film that ends them.</summary>
internal sealed class JinnOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.Disable, 0, call => call.Find<manager155>()?.CheckSecondTalk());
        rows.Add(OrderKind.Disable, 1, call => call.Find<Manager156>()?.CheckSecondTalk());
        rows.Add(OrderKind.Disable, 2, call => call.Find<Manager157>()?.CheckSecondTalk());
        rows.Add(OrderKind.Skip, 24, call => call.Find<puzzlemanager38>()?.EndAction());
        rows.Add(OrderKind.MovieEnd, 3, call => call.Find<manager38>()?.VideoEnded());
    }
}
