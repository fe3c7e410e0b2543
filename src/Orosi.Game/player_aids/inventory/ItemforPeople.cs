using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>
/// A character who takes items from the player, one at a time and in any order, counting them under a key;
/// when the last has been given, the end key is set and the ending picked by <see cref="Number"/> runs.
/// Ending 0 is the character's own; endings 1 and 2 hand over to their chapter's row of the order tables.
/// </summary>
public class ItemforPeople : GameBehaviour
{
    /// <summary>The scene's hotspot facade, through which the menu and the bar are reached.</summary>
    public clickableObject? clickableObj;

    /// <summary>The profile key that counts the items given so far.</summary>
    public string NumberNeedsPref = "";

    /// <summary>The item ids the person takes, in any order.</summary>
    public List<string> ItemNames = [];

    /// <summary>What the item display shows for each of <see cref="ItemNames"/>.</summary>
    public List<Sprite> itemsSprite = [];

    /// <summary>The item display, with its clip "itemshower".</summary>
    public Picture? itemShower;

    /// <summary>Items given so far.</summary>
    public int Counter;

    /// <summary>The profile key set to 1 once every item has been given.</summary>
    public string EndPref = "";

    /// <summary>Thank-you lines by the count after a gift (so the first is never heard).</summary>
    public List<SoundClip> talksTnx = [];

    /// <summary>The last line, of ending 1.</summary>
    public SoundClip? EndAudio;

    /// <summary>The conversation frame to close at the end; may be unset.</summary>
    public movieKadrManager? CloseScript;

    /// <summary>The conversation's starter; may be unset.</summary>
    public dialugeStarter? SourceMovie;

    /// <summary>Shown by endings 0 and 2; may be unset.</summary>
    public SceneObject? objafter;

    /// <summary>An extra sound of ending 1; may be unset.</summary>
    public SoundClip? thisAudio;

    /// <summary>The ending, 0, 1 or 2.</summary>
    [OrderNumber(OrderKind.ItemGiven)]
    public int Number;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    private SubMenuManager? Bar => Menu is { } m && m.SubMenuMang.Exists() ? m.SubMenuMang : null;

    public void GetItem()
    {
        var menu = Menu;
        var held = menu?.ItemNameCurr ?? "";
        if (held.Length == 0)
        {
            menu?.ShowHitKadrNew(Fa.faConvert(Get<TextHolder>()?.Text ?? ""));
            return;
        }

        var i = ItemNames.IndexOf(held);
        if (i < 0)
        {
            return;
        }

        Counter++;
        Progress.Set(NumberNeedsPref, Counter);
        if (itemShower.Exists())
        {
            itemShower.Sprite = i < itemsSprite.Count ? itemsSprite[i] : null;
            itemShower.Get<Clips>()?.Play("itemshower");
        }

        if (Bar is { } bar && bar.Held is { } copy)
        {
            bar.DestroyItemReplaceOthers(copy.SubMenuItem);
        }

        CheckEnd(true);
    }

    public void OnEnter() => Halo(true);

    public void OnExit() => Halo(false);

    public void CheckEnd(bool playsound)
    {
        if (Counter >= ItemNames.Count)
        {
            Progress.Mark(EndPref);
            StartRoutine(Ending());
        }
        else if (playsound && Counter < talksTnx.Count && Get<Sound>() is { } voice)
        {
            voice.Clip = talksTnx[Counter];
            voice.Play();
        }
    }

    protected override void OnFirstFrame()
    {
        Counter = Progress.Int(NumberNeedsPref);
        CheckEnd(false);
    }

    private void Halo(bool on)
    {
        if (Bar is not { } bar || bar.Held is null || !bar.CurrentFreeSlot.Exists())
        {
            return;
        }

        foreach (var _ in ItemNames.Where(n => n == bar.HeldSpriteName))
        {
            if (on)
            {
                bar.CurrentFreeSlot.ResizeT();
            }
            else
            {
                bar.CurrentFreeSlot.BackResizeT();
            }
        }
    }

    private IEnumerator Ending()
    {
        var menu = Menu;
        switch (Number)
        {
            case 0:
                menu?.LockInput();
                ShowAfter();
                CloseConversation();
                menu?.mouseManager?.Default();
                yield return Wait.Seconds(1f);
                if (SourceMovie.Exists())
                {
                    SourceMovie.Start();
                }

                yield return Wait.Seconds(1f);
                Stage.Destroy(Owner.Parent?.Parent ?? Owner.Parent ?? Owner);
                menu?.UnlockInput();
                break;
            case 1:
                menu?.LockInput();
                menu?.ActiveBlocker2();
                if (thisAudio is not null)
                {
                    menu?.Audioplaying(thisAudio);
                }

                menu?.mouseManager?.Default();
                if (EndAudio is not null && Get<Sound>() is { } voice)
                {
                    voice.PlayOnce(EndAudio);
                }

                yield return Wait.Seconds((EndAudio?.Length ?? 0f) + 2f);
                if (CloseScript.Exists())
                {
                    CloseScript.clo();
                }

                // The chapter's row carries the story on; the lock and the blocker stay on for it.
                Orders.Run(OrderKind.ItemGiven, Number, this);
                break;
            case 2:
                menu?.LockInput();
                if (objafter.Exists())
                {
                    objafter.Show();
                    menu?.GoNextMision();
                }

                CloseConversation();

                // The chapter's row runs a sequence that releases the lock at its end.
                Orders.Run(OrderKind.ItemGiven, Number, this);
                break;
        }
    }

    private void ShowAfter()
    {
        if (objafter.Exists())
        {
            objafter.Show();
        }
    }

    private void CloseConversation()
    {
        if (CloseScript.Exists())
        {
            CloseScript.clo();
        }

        if (SourceMovie.Exists())
        {
            SourceMovie.CloseDialuge();
        }
    }
}
