using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>The rows of the notes' table that act without a chapter's class, and the numbers left empty.</summary>
internal sealed class NoteOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Empty(OrderKind.NoteTaken, 10, 14);
        rows.Add(OrderKind.NoteTaken, 13, call =>
        {
            var progress = new Progress(call.Stage.Prefs);
            if (progress.Int("note2m6") == 1 && progress.Int("note1m6") == 1)
            {
                orderingMenu.Instance(call.Stage)?.GoNextMision();
            }
        });
    }
}
