using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The trigger rows that lead into the child's room, the queens' table, the cellar and the triangles.</summary>
internal sealed class BedroomOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The child's room: the drawer, the wardrobe's door, the angel's gift, the torch and the green medallion.
        rows.Add(OrderKind.ItemUse, 10, call => call.Find<bedroomm2managarpart1dream>()?.openkesho());
        rows.Add(OrderKind.ItemUse, 12, call => call.Find<bedroomm2managarpart1dream>()?.OpenDoor());
        rows.Add(OrderKind.ItemGiven, 1, call => StatueThanked(call));
        rows.Add(OrderKind.Destroy, 4, call => call.Find<bedroomm2managarpart1dream>()?.SetPrefss2());
        rows.Add(OrderKind.Destroy, 6, call => call.Find<bedroomm2manager>()?.SetPrefs());

        // The cellar wall and its triangles.
        rows.Add(OrderKind.ItemUse, 13, call => call.Find<Manager4>()?.ItemDone());
        rows.Add(OrderKind.Skip, 0, call => call.Find<PuzzleManager2>()?.Skipp());

        // The queens' table: the skip runs on the manager, so that it outlives the skip object.
        rows.Add(OrderKind.Skip, 1, call =>
        {
            if (call.Find<PuzzleQueenManager>() is { } queens)
            {
                queens.StartRoutine(queens.SkipIE());
            }
        });
    }

    private static void StatueThanked(OrderCall call)
    {
        if (call.Find<bedroomm2managarpart1dream>() is { } dream)
        {
            dream.StatueThanked();
        }
        else
        {
            // No room to redraw: the gift's lock still has to go.
            Shell.orderingMenu.Instance(call.Stage)?.UnlockInput();
            Shell.orderingMenu.Instance(call.Stage)?.DissActiveBlocker2();
        }
    }
}
