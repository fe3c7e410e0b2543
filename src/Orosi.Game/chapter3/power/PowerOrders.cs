using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The rows of the order tables that lead into the post, the house and its back room, and the wire puzzle.</summary>
internal sealed class PowerOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The key in the post's box; the acid on the back room's hasp.
        rows.Add(OrderKind.ItemUse, 16, call => call.Find<manager18>()?.PostOpened());
        rows.Add(OrderKind.ItemUse, 17, call => call.Find<manager20>()?.acidused());

        // Something breathes in the box the first time it is looked at.
        rows.Add(OrderKind.Enable, 8, call => call.Find<manager18>()?.PlayMashkookFirst());

        // The wire puzzle's skip object.
        rows.Add(OrderKind.Load, 3, call => call.Find<puzzlemanager7>()?.Skipper());

        // The end of the back room's memory video.
        rows.Add(OrderKind.MovieEnd, 2, call => call.Find<manager20>()?.EndShow());
    }
}
