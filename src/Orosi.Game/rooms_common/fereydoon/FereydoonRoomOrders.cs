using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>The rows of the order tables that act on Fereydoon's room.</summary>
internal sealed class FereydoonRoomOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The axe on the cloth's place: the room's axe state, then the way to the token puzzle.
        rows.Add(OrderKind.ItemUse, 30, call =>
        {
            call.Find<checkendroomfirst>()?.TabarUsed();
            call.Find<checkendroomfirst>()?.GoToPuzzleO();
        });

        // The two chapter-4 notes read at the computer.
        rows.Add(OrderKind.NoteTaken, 11, call =>
        {
            var progress = new Progress(call.Stage.Prefs);
            if (progress.Int("notem4_6") == 1 && progress.Int("notem4_7") == 1)
            {
                call.Find<checkendroomfirst>()?.GoNextMissionHere();
            }
        });
    }
}
