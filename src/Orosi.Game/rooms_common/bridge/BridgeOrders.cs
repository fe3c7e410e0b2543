using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The item uses that act on the bridge's place: the moon stone laid on the post, the ladder set up.</summary>
internal sealed class BridgeOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 28, call => call.Find<manager15>()?.ShowPol());
        rows.Add(OrderKind.ItemUse, 35, call => call.Find<manager15>()?.LadderPut());
    }
}
