using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The rows of the order tables that lead into the small rooms of the house of that winter.</summary>
internal sealed class SmallRoomsOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The tongs in the brazier; the sun key in the chest.
        rows.Add(OrderKind.ItemUse, 1, call => call.Find<manager2>()?.check());
        rows.Add(OrderKind.ItemUse, 8, call => call.Find<manager3>()?.OpenSandogh());

        // The summer queen and Grandfather's note taken from the chest.
        rows.Add(OrderKind.NoteTaken, 2, call => call.Find<manager3>()?.SetPref2());
        rows.Add(OrderKind.NoteTaken, 17, call => call.Find<manager3>()?.SetPref2());
        rows.Add(OrderKind.Destroy, 2, call => call.Find<manager3>()?.SetPref2());
    }
}
