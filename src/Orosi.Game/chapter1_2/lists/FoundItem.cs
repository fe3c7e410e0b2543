using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// A find of a hidden-object list that is also something to carry: once its object is found, by a tap, by the
/// skip, or on an earlier visit whose pick-up never landed, the item goes into the first free slot of the bar
/// and its picked flag is set. The item shows in its slot at once; the find itself flies to its line.
/// </summary>
public class FoundItem : GameBehaviour
{
    /// <summary>The item id handed over (its picture, name and sound are "Items/", "ItemName/", "ItemSound/" and the id).</summary>
    public string Item = "";

    private puzzleListObject? Find => Get<puzzleListObject>();

    /// <summary>Hands the item over once its object is found; a full bar keeps it waiting for a free slot.</summary>
    protected override void OnFrame()
    {
        if (Item.Length == 0 || Find is not { Finded: true } || Progress.Has(Item) || Stage.FindFirst<SubMenuManager>() is not { } bar)
        {
            return;
        }

        if (!Holds())
        {
            var slot = bar.FreeSlot();
            if (slot < 0)
            {
                return;
            }

            Progress.Set(SubMenuManager.SlotKey(slot), Item);
            bar.Slot(slot)?.showItemFirst();
            bar.CheckArrows();
        }

        Progress.Mark(Item);
    }

    private bool Holds() =>
        Enumerable.Range(0, SubMenuManager.SlotCount).Any(i => Progress.Text(SubMenuManager.SlotKey(i)) == Item);
}
