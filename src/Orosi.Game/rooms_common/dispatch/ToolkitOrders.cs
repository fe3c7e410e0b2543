/*
 * Binds pairs of trigger kind and number to actions, which the dispatch components select by
 * passing their own number to Orders.Run. Targets are looked up when an action runs, so a missing
 * player, menu or object skips it.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>The rows of the four trigger tables that act on the music, the in-game menu, a key or the list puzzle.</summary>
internal sealed class ToolkitOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.Destroy, 25, call => MusicPlayer.Instance(call.Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 0, true), false));
        rows.Add(OrderKind.Destroy, 26, call =>
        {
            // Uses the label held since creation, because the caller's own may already be taken
            // down by now.
            if (call.Caller is ondestroydo { OwnLine: { } line } && orderingMenu.Instance(call.Stage) is { } menu)
            {
                menu.ShowHitKadrNew(Fa.faConvert(line.Text));
            }
        });
        rows.Add(OrderKind.Destroy, 27, call => orderingMenu.Instance(call.Stage)?.EnableMap());

        rows.Add(OrderKind.Enable, 1, call => new Progress(call.Stage.Prefs).Mark("Hint189"));
        rows.Empty(OrderKind.Enable, 3);
        rows.Add(OrderKind.Enable, 10, call => MusicPlayer.Instance(call.Stage)?.PauseAudio());

        // Resumes music that Enable 10 or Load 1 paused; numbers count per kind, so Enable 3 is
        // unrelated.
        rows.Add(OrderKind.Disable, 3, call => MusicPlayer.Instance(call.Stage)?.UnPauseAudio());
        rows.Add(OrderKind.Disable, 4, call => call.Stage.Find("thisPasser")?.Hide());

        rows.Add(OrderKind.Load, 1, call => MusicPlayer.Instance(call.Stage)?.PauseAudio());
        // Does nothing when no list puzzle manager is found.
        rows.Add(OrderKind.Load, 9, call => call.Find<NeedPuzzleManager>()?.FindAll());
    }
}
