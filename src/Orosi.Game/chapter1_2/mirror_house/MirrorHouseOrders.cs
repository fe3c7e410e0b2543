/*
 * Ties order kinds and numbers to room manager methods; the manager is looked up when the row
 * runs, and a null result makes the row do nothing.
 */
using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The trigger rows that lead into the corridor, bathroom, entrance and hall behind the mirror.</summary>
internal sealed class MirrorHouseOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 2, call => call.Find<BathRoomMirManagerM2>()?.BringItem());
        rows.Add(OrderKind.ItemUse, 3, call => call.Find<entrancem2managermirror>()?.changemachine());
        // simCut, like Openshomineh below, returns early unless its key (Hint62, Hint67) is
        // already 1.
        rows.Add(OrderKind.ItemUse, 4, call => call.Find<corrdirom2managermirorworld>()?.simCut());
        rows.Add(OrderKind.ItemUse, 5, call => call.Find<hallmirorrmanagerm2>()?.Openshomineh());
        rows.Add(OrderKind.Destroy, -1, call => call.Find<BathRoomMirManagerM2>()?.Doit());
        rows.Add(OrderKind.Destroy, 1, call => call.Find<entrancem2managermirror>()?.SetPref());
    }
}
