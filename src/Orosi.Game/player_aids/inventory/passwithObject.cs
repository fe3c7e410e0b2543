using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An item target: takes the held item and runs its story step; tapped with an empty hand it speaks its own line.</summary>
public class passwithObject : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler, IDropHandler
{
    /// <summary>The scene's hotspot facade; found by type, with the two below, when unset.</summary>
    public clickableObject? ClickableObj;

    /// <summary>The item id this target takes.</summary>
    public string NeedItemName = "";

    [SceneName]
    /// <summary>A scene to change to after a use; empty for none.</summary>
    public string AppToLoad = "";

    /// <summary>The narration source that says the target's own line.</summary>
    public sendToTextSpeechs? TextSender;

    /// <summary>The scene-change component used for <see cref="AppToLoad"/>.</summary>
    public BringAllCanvas? AppLoader;

    /// <summary>Played when tapped with an empty hand; may be unset.</summary>
    public SoundClip? clickSound;

    /// <summary>Played on a use; may be unset.</summary>
    public SoundClip? Audioeess;

    /// <summary>The profile key set to 1 on a use; the target stays done on later visits once it is 1.</summary>
    public string prefToSet = "";

    /// <summary>Shown on a use; may be unset.</summary>
    public SceneObject? ObjToActive;

    /// <summary>A close-up closed for good after a use; may be unset.</summary>
    public movekadr? kadrClose;

    /// <summary>A close-up opener whose check runs again after a use; may be unset.</summary>
    public kadrChecker? KadrBringer;

    /// <summary>With <see cref="deleteItem"/> off: send the item back (the knife rule aside); both off: the bar's delayed release returns it.</summary>
    public bool DeleteFromHere = true;

    /// <summary>A use consumes the item.</summary>
    public bool deleteItem = true;

    /// <summary>Order number of the story action; 0 for none.</summary>
    [OrderNumber(OrderKind.ItemUse)]
    public int MissionGO;

    /// <summary>The empty-hand click may sound (off while it plays).</summary>
    public bool canPlayClick = true;

    private static readonly string[] KnifeKeys = ["knifeuSedontablo1", "knifeuSedontablo2", "knifeuSedontablo3", "knifeuSedontablo4", "Hint144"];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, ClickableObj);

    private SubMenuManager? Bar => Menu is { } m && m.SubMenuMang.Exists() ? m.SubMenuMang : Stage.FindFirst<SubMenuManager>();

    private cursorManager? Cursor => Menu is { } m && m.mouseManager.Exists() ? m.mouseManager : null;

    public void OnEnter(PointerEvent e)
    {
        Cursor?.charkhdandeh();
        if (HeldMatches(out var bar))
        {
            bar.CurrentFreeSlot?.ResizeT();
        }
    }

    public void OnExit(PointerEvent e)
    {
        Cursor?.Default();
        if (HeldMatches(out var bar))
        {
            bar.CurrentFreeSlot?.BackResizeT();
        }
    }

    public void OnPress(PointerEvent e)
    {
        if (Bar?.Held is null)
        {
            OnClickk();
        }
    }

    public void OnRelease(PointerEvent e)
    {
    }

    public void OnDrop(PointerEvent e)
    {
        if (Bar?.Held is not null)
        {
            OnClickk();
        }
    }

    public void OnClickk()
    {
        var bar = Bar;
        if (bar?.Held is not { } held)
        {
            SpeakOwnLine();
            return;
        }

        if (bar.CurrentFreeSlot.Exists())
        {
            bar.CurrentFreeSlot.BackResizeT();
        }

        var id = bar.HeldSpriteName;
        if (id != NeedItemName)
        {
            bar.RefusinItemTexts();
            held.BadPlaceClick();
            return;
        }

        if (prefToSet.Length > 0)
        {
            Progress.Mark(prefToSet);
        }

        if (ObjToActive.Exists())
        {
            ObjToActive.Show();
        }

        if (deleteItem || (DeleteFromHere && id == "knifem3" && KnifeKeys.All(Progress.Has)))
        {
            bar.DestroyItemReplaceOthers(held.SubMenuItem);
        }
        else if (DeleteFromHere)
        {
            bar.HeldId = "";
            Cursor?.backfromnullInvo();
            held.BadPlaceClick();
        }

        if (Audioeess is not null)
        {
            Menu?.Audioplaying(Audioeess);
        }

        AfterClick();
    }

    public void AfterClick()
    {
        var bar = Bar;
        if (bar?.Held is { } held)
        {
            Menu?.UseItem(held.Get<Picture>()?.Sprite);
        }

        Orders.Run(OrderKind.ItemUse, MissionGO, this);
        if (kadrClose.Exists())
        {
            kadrClose.CloseForever();
        }

        if (KadrBringer.Exists())
        {
            KadrBringer.Start();
        }

        if (AppToLoad.Length > 0 && AppLoader.Exists())
        {
            if (bar is not null)
            {
                bar.CurrentSelectedItem = null;
            }

            AppLoader.SceneToLoadName = AppToLoad;
            AppLoader.ChangeScene();
        }

        if (Get<Picture>() is { } image)
        {
            image.TakesTaps = false;
        }
    }

    protected override void OnCreated()
    {
        if (!ClickableObj.Exists())
        {
            ClickableObj = Stage.FindFirst<clickableObject>();
            TextSender ??= Stage.FindFirst<sendToTextSpeechs>();
            AppLoader ??= Stage.FindFirst<BringAllCanvas>();
        }
    }

    protected override void OnFirstFrame()
    {
        if (prefToSet.Length > 0 && Progress.Int(prefToSet) == 1 && Get<Picture>() is { } image)
        {
            image.TakesTaps = false;
        }
    }

    protected override void OnShown() => canPlayClick = true;

    private void SpeakOwnLine()
    {
        if (clickSound is not null && canPlayClick)
        {
            Menu?.Audioplaying(clickSound);
            StartRoutine(Rearm(clickSound.Length));
        }

        if (TextSender.Exists())
        {
            TextSender.text = Get<TextHolder>()?.Text ?? "";
            TextSender.SendText();
        }
    }

    private IEnumerator Rearm(float seconds)
    {
        canPlayClick = false;
        yield return Wait.Seconds(seconds);
        canPlayClick = true;
    }

    private bool HeldMatches(out SubMenuManager bar)
    {
        bar = Bar!;
        return bar is not null && bar.Held is not null && bar.HeldSpriteName == NeedItemName;
    }
}
