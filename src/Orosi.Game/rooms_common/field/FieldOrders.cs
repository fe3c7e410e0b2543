/*
 * Binds numbered triggers to manager30's story steps; each row looks the manager up only when it
 * runs, so without one it does nothing.
 */
using Orosi.Game.PlayerAids;

namespace Orosi.Game.RoomsCommon;

/// <summary>The trigger rows that act on the field's manager.</summary>
internal sealed class FieldOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.ItemUse, 24, call => call.Find<manager30>()?.StartFading());
        rows.Add(OrderKind.ItemUse, 65, call => call.Find<manager30>()?.AfterputTypeWritter());
        rows.Add(OrderKind.Enable, 0, call => call.Find<manager30>()?.GoToKhatereh());
        // Restore in manager30 starts this same routine itself when MatarsakEndedM3 is set but
        // endedmatarsaknotem3 is still 0.
        rows.Add(OrderKind.CutScene, 6, call => call.Find<manager30>()?.ReturnMatarsak());
        rows.Add(OrderKind.Destroy, 23, call => call.Find<manager30>()?.StartTypeWritePutDemoAfterReadNote());
    }
}
