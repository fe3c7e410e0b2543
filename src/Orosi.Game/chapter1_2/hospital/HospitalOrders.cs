using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The trigger rows that act on the hospital's rooms.</summary>
internal sealed class HospitalOrders : IOrderTable
{
    public void AddRows(OrderRows rows) =>
        rows.Add(OrderKind.Destroy, 7, call => call.Find<manager7>()?.dosecondpartnow());
}
