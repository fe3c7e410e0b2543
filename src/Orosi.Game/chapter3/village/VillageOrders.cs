using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter3;

/// <summary>The rows of the order tables that lead into the village: the tree, the smithy, the painting board and the perfumer's.</summary>
internal sealed class VillageOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The nail at the smithy; the match and the oil lamp at the perfumer's.
        rows.Add(OrderKind.ItemUse, 18, call => call.Find<manager13>()?.neilused());
        rows.Add(OrderKind.ItemUse, 25, call => call.Find<manager35>()?.MatchUsed());
        rows.Add(OrderKind.ItemUse, 26, call => call.Find<manager35>()?.OilLampUsed());

        // The smith's note, pinned up and read: each counts toward the village's objective step.
        rows.Add(OrderKind.Enable, 4, call => call.Find<manager13>()?.CheckNextMission());
        rows.Add(OrderKind.Enable, 5, call => call.Find<manager13>()?.CheckNextMission());

        // The tree's card once it is first seen; the painting board's objective step as the player leaves it.
        rows.Add(OrderKind.Destroy, 9, call => call.Find<manager14>()?.LoadNextMission());
        rows.Add(OrderKind.Destroy, 11, call => call.Find<manager32>()?.Checkfornextmis());

        // The perfumer's: the card as the shop is first left, and, once the elixir and its note are both in hand
        // (whichever came second), the line and then the card.
        rows.Add(OrderKind.Destroy, 10, call => call.Find<manager35>()?.LoadNexMissionn());
        rows.Add(OrderKind.NoteTaken, 18, call => call.Find<manager35>()?.ElixirFound());
        rows.Add(OrderKind.Destroy, 8, call => call.Find<manager35>()?.ElixirFound());
    }
}
