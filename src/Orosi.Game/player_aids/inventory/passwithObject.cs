using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An item target: takes the held item and runs its story step; tapped with an empty hand it speaks its own line.</summary>
public class passwithObject : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler, IDropHandler
{
    public clickableObject? ClickableObj;

    public string NeedItemName = "";

    [SceneName]
    public string AppToLoad = "";

    public sendToTextSpeechs? TextSender;

    public BringAllCanvas? AppLoader;

    public AudioClip? clickSound;

    public AudioClip? Audioeess;

    public string prefToSet = "";

    public SceneObject? ObjToActive;

    public movekadr? kadrClose;

    public kadrChecker? KadrBringer;

    public bool DeleteFromHere = true;

    public bool deleteItem = true;

    /// <summary>Order number of the story action; 0 for none.</summary>
    [OrderNumber(OrderKind.ItemUse)]
    public int MissionGO;

    public bool canPlayClick = true;

    private static readonly string[] KnifeKeys = ["knifeuSedontablo1", "knifeuSedontablo2", "knifeuSedontablo3", "knifeuSedontablo4", "Hint144"];

    private orderingMenu? Menu => ClickableObj.Exists() && ClickableObj.MenuOrder.Exists() ? ClickableObj.MenuOrder : orderingMenu.Of(Stage);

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
            image.TakesPointer = false;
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
            image.TakesPointer = false;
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
