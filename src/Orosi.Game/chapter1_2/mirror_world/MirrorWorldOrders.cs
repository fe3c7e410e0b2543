using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The rows of the order tables that lead into the bedroom, Fereydoon's room and the yards behind the mirror.</summary>
internal sealed class MirrorWorldOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // Item targets.
        rows.Add(OrderKind.ItemUse, 6, call => call.Find<yardmirrormanagerm2>()?.RunDevil());
        rows.Add(OrderKind.ItemUse, 9, call => call.Find<yardmirrormanagerm2>()?.useShovel());
        rows.Add(OrderKind.ItemUse, 11, call => call.Find<bedroomMirrorWorldm2manager>()?.UseCheragh());

        // Notes.
        rows.Add(OrderKind.NoteTaken, 1, call => call.Find<fereydonmanagerm2mirror>()?.CheckOpen());

        // Things taken away.
        rows.Add(OrderKind.Destroy, 3, call => call.Find<yardmirrormanagerm2>()?.setpref());
        rows.Add(OrderKind.Destroy, 5, call => call.Find<bedroomMirrorWorldm2manager>()?.SetPrefs());
    }
}
