using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The inventory bar: eighteen slots on three pages, restored from the profile.</summary>
public class SubMenuManager : GameBehaviour
{
    /// <summary>How many slots the bar has.</summary>
    public const int SlotCount = 18;

    /// <summary>The 18 slot objects in slot order.</summary>
    public SceneObject[] SubMenues = [];

    /// <summary>The page arrows.</summary>
    public ArrowScrollBar? ArrowR;
    /// <summary>The page arrows.</summary>
    public ArrowScrollBar? ArrowL;

    /// <summary>The held copy being dragged, or none.</summary>
    public SceneObject? CurrentSelectedItem;

    /// <summary>The slot the held copy was taken from, or none.</summary>
    public SubMenuMainCode? CurrentFreeSlot;

    public orderingMenu? MenuOrder;

    /// <summary>The refusal lines.</summary>
    public List<string> RefuseTexts = [];

    /// <summary>The top text bar; the scene's when unset.</summary>
    public TextBringer? TextBring;

    /// <summary>Desktop flag, cleared by the in-game menu.</summary>
    public bool IsPc = true;

    /// <summary>The refusal sound.</summary>
    public SoundClip? LuckClip;

    public Wait shortWait = Wait.Seconds(0.2f);

    /// <summary>The inventory slot key of slot n: it holds the item id of that slot.</summary>
    public static string SlotKey(int n) => "SubMenu" + n + "ItemName";

    /// <summary>The in-game menu the bar belongs to: <see cref="MenuOrder"/>, else the one it sits in.</summary>
    public orderingMenu? Menu => MenuOrder.Exists() ? MenuOrder : Owner.GetInParents<orderingMenu>() ?? orderingMenu.Instance(Stage);

    /// <summary>The held item id of the in-game menu, or "" when there is no menu.</summary>
    public string HeldId
    {
        get => Menu?.ItemNameCurr ?? "";
        set
        {
            if (Menu is { } menu)
            {
                menu.ItemNameCurr = value;
            }
        }
    }

    /// <summary>The menu's cursor, or none.</summary>
    public cursorManager? Cursor => Menu is { } m && m.mouseManager.Exists() ? m.mouseManager : null;

    /// <summary>The held copy's slot component, when an item is held.</summary>
    public SubMenuMainCode? Held => CurrentSelectedItem.Exists() ? CurrentSelectedItem.Get<SubMenuMainCode>() : null;

    /// <summary>The item id of the held copy (its sprite's name), or "".</summary>
    public string HeldSpriteName => Held?.Get<Picture>()?.Sprite?.Name ?? "";

    /// <summary>Slot n's component, or none outside the bar.</summary>
    public SubMenuMainCode? Slot(int n) => n >= 0 && n < SubMenues.Length && SubMenues[n].Exists() ? SubMenues[n].Get<SubMenuMainCode>() : null;

    /// <summary>True while slot n shows something: an item, or the empty look of an item that is out.</summary>
    public bool IsShown(int n) => n >= 0 && n < SubMenues.Length && SubMenues[n].Exists() && SubMenues[n].Get<Picture>() is { Enabled: true };

    /// <summary>The first slot whose key is empty: a slot promised to an item in flight is not free.</summary>
    public int FreeSlot()
    {
        for (var i = 0; i < Math.Min(SlotCount, SubMenues.Length); i++)
        {
            if (Progress.Text(SlotKey(i)).Length == 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Consumes the item of a slot and closes the gap.</summary>
    public void DestroyItemReplaceOthers(int itemNumber)
    {
        HeldId = "";

        // The consumed slot's copy goes (a held one still counts as held until the end of the step);
        // any other item that is out, held or on its way back, is put home at once, so that the
        // compaction below moves real pictures and no slot is left showing the empty look.
        for (var i = 0; i < SubMenues.Length; i++)
        {
            if (Slot(i) is not { } slot)
            {
                continue;
            }

            if (i == itemNumber)
            {
                slot.Created = false;
                Stage.Destroy(slot.t);
            }
            else
            {
                slot.ReturnAtOnce();
            }
        }

        Progress.Delete(SlotKey(itemNumber));
        Menu?.backfromnullInvo2();
        Slot(itemNumber)?.reSIZEbackItemInPLACE();
        for (var i = itemNumber; i >= 0 && i < SlotCount; i++)
        {
            var next = Progress.Text(SlotKey(i + 1));
            var here = Picture(i);
            if (i + 1 >= SlotCount || next.Length == 0)
            {
                Progress.Delete(SlotKey(i));
                if (here is not null)
                {
                    here.Enabled = false;
                    here.Sprite = null;
                }

                break;
            }

            Progress.Set(SlotKey(i), next);
            var above = Picture(i + 1);
            if (here is not null)
            {
                here.Sprite = above?.Sprite;
                here.Enabled = true;
            }

            if (above is not null)
            {
                above.Sprite = null;
                above.Enabled = false;
            }
        }

        if (ArrowL.Exists())
        {
            ArrowL.SpecialItemMoveDelete();
        }

        CheckArrows();
    }

    /// <summary>A random refusal line and the refusal sound.</summary>
    public void RefusinItemTexts()
    {
        HeldId = "";
        var line = RefuseTexts.Count > 0 ? RefuseTexts[Stage.Random.Range(0, RefuseTexts.Count)] : "";
        Cursor?.backfromnullInvo();
        if (!TextBring.Exists())
        {
            TextBring = Stage.FindFirst<TextBringer>();
        }

        if (TextBring.Exists())
        {
            TextBring.MyText = line;
            TextBring.Startt();
        }

        if (LuckClip is not null)
        {
            (Get<Sound>() ?? Owner.Add<Sound>()).PlayOnce(LuckClip);
        }
    }

    /// <summary>Restores the slots from the profile.</summary>
    public IEnumerator showThemAll()
    {
        foreach (var slot in SubMenues)
        {
            slot.Get<SubMenuMainCode>()?.showItemFirst();
            slot.Get<Picture>()?.FadeAlpha(0f, 0f);
        }

        for (var i = 0; i < SlotCount && i < SubMenues.Length; i++)
        {
            yield return shortWait;
            SubMenues[i].Get<Picture>()?.FadeAlpha(1f, 1f);
        }
    }

    /// <summary>Refreshes both arrows' pictures.</summary>
    public void CheckArrows()
    {
        if (ArrowR.Exists())
        {
            ArrowR.CheckArrow();
        }

        if (ArrowL.Exists())
        {
            ArrowL.CheckArrow();
        }
    }

    protected override void OnFirstFrame() => StartRoutine(showThemAll());

    private Picture? Picture(int n) => n >= 0 && n < SubMenues.Length && SubMenues[n].Exists() ? SubMenues[n].Get<Picture>() : null;
}
