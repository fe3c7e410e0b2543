using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The item uses on the hill that hand the story on: the lantern set down (either spot), and the fourth night's end.</summary>
internal sealed class HillOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 31, call => call.Find<manager43>()?.GoNextMission());
        rows.Add(OrderKind.ItemUse, 42, call => call.Find<manager43>()?.GoNextMission());
        rows.Add(OrderKind.ItemUse, 49, call => call.Find<manager43>()?.GoNextMissionM5());
    }
}
