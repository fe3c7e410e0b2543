using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>
/// An item in a scene that can be picked up into the bar, through the pick-up frame or straight; the same
/// flight also carries a dragged copy back to its slot. Its sprite's name is its item id.
/// </summary>
public class itemMainCode : GameBehaviour, IEnterHandler, IExitHandler
{
    /// <summary>The item is on the objective card: taking it sets <see cref="PrefMission"/> and ticks the card.</summary>
    public bool IsPuzzleItem;

    /// <summary>The profile key a puzzle item sets when taken.</summary>
    public string PrefMission = "";

    /// <summary>The bar; found by type when unset.</summary>
    public SubMenuManager? SubMenuManagerr;

    /// <summary>The pick-up frame; found by type when unset.</summary>
    public GetItemKadr? getItemKadrr;

    /// <summary>Where the item flies to.</summary>
    public SceneObject? target;

    /// <summary>Where the item is along its curve into the bar, 0 to 1.</summary>
    public float BezierTime;

    public string ItemTitle = "";
    /// <summary>The Persian description shown in the frame.</summary>
    public string ItemDescribtion = "";

    /// <summary>A stand-in hidden when the item is taken; may be unset.</summary>
    public SceneObject? OtherFakeItem;

    /// <summary>The item's glint, destroyed when it is taken; may be unset.</summary>
    public SceneObject? Derakhshesh;

    /// <summary>A close-up opener whose check runs again when the item is taken; may be unset.</summary>
    public kadrChecker? kadrChecker;

    /// <summary>One more profile key set to 1 when the item is taken from the frame; empty for none.</summary>
    public string prefAfter = "";

    /// <summary>Order number of the follow-up action; 0 for none.</summary>
    [OrderNumber(OrderKind.ItemTaken)]
    public int DoNextOrder;

    /// <summary>The running flight into the frame.</summary>
    public Routine? co;

    /// <summary>The picture the item shows on its way into the bar, and then in its slot.</summary>
    public Sprite? sp;

    private bool pickStarted;
    private Vector2 flightStart;
    private Vector2 flightControl;
    private SceneObject? homeParent;
    private Vector3 homePosition;
    private Vector2 homeSize;

    /// <summary>The item id: the name of the item's sprite.</summary>
    public string ItemId => Get<Picture>()?.Sprite?.Name ?? "";

    private SubMenuManager? Bar => SubMenuManagerr.Exists() ? SubMenuManagerr : Stage.FindFirst<SubMenuManager>();

    private GetItemKadr? Frame => getItemKadrr.Exists() ? getItemKadrr : Stage.FindFirst<GetItemKadr>();

    public void OnEnter(PointerEvent e) => cursorManager.OfMenu(Stage)?.PickItem();

    public void OnExit(PointerEvent e) => cursorManager.OfMenu(Stage)?.Default();

    /// <summary>Starts the pick-up through the frame; once an item's pick-up has begun, further taps do nothing.</summary>
    public void ChooseMode()
    {
        if (pickStarted || Frame is not { } frame)
        {
            return;
        }

        pickStarted = true;
        homeParent = Owner.Parent;
        homePosition = Owner.LocalPosition;
        homeSize = Get<Picture>()?.Size ?? Vector2.Zero;
        frame.Open();
        target = frame.ItemPic;
        co = StartRoutine(move1(frame));
    }

    public void thisISfake()
    {
        if (Get<Picture>() is { } image)
        {
            image.TakesTaps = false;
        }

        getItemKadrr = Frame;
        SubMenuManagerr = Bar;
        ChooseMode();
    }

    /// <summary>Picks the item straight into the bar, without the frame.</summary>
    public void GoToMenu()
    {
        if (Bar is not { } bar || bar.FreeSlot() is var slot && slot < 0)
        {
            return;
        }

        Progress.Set(SubMenuManager.SlotKey(slot), ItemId);
        Progress.Mark(ItemId);
        AimAt(bar.SubMenues[slot]);
        StartRoutine(move());
    }

    /// <summary>The item leaves the frame for the first free slot of the bar; with the bar full it goes back to its place.</summary>
    public void GoToMenuFromKadr()
    {
        if (OtherFakeItem.Exists())
        {
            OtherFakeItem.Hide();
        }

        if (Derakhshesh.Exists())
        {
            Stage.Destroy(Derakhshesh);
        }

        StopRoutine(co);
        co = null;
        Stage.Destroy(Get<Shine>());
        var bar = Bar;
        var slot = bar?.FreeSlot() ?? -1;
        if (bar is null || slot < 0)
        {
            PutBack();
            return;
        }

        HoldBarUp(true);
        Get<Sound>()?.Play();
        var id = ItemId;
        Progress.Set(SubMenuManager.SlotKey(slot), id);
        Progress.Mark(id);
        if (prefAfter.Length > 0)
        {
            Progress.Mark(prefAfter);
        }

        if (IsPuzzleItem)
        {
            Progress.Mark(PrefMission);
            var card = Stage.FindFirst<missionMenuCreater>()?.currentMenu;
            if (card.Exists())
            {
                card.Get<menu2ItemHolder>()?.CheckItem(id);
            }
        }

        Orders.Run(OrderKind.ItemTaken, DoNextOrder, this);
        if (kadrChecker.Exists())
        {
            kadrChecker.Start();
        }

        AimAt(bar.SubMenues[slot]);
        StartRoutine(move());
    }

    /// <summary>Flies a dragged copy back to its slot.</summary>
    public void GofromMouseToMenu()
    {
        if (!target.Exists())
        {
            return;
        }

        AimAt(target);
        StartRoutine(move());
    }

    protected override void OnFirstFrame()
    {
        SubMenuManagerr ??= Stage.FindFirst<SubMenuManager>();
        getItemKadrr ??= Stage.FindFirst<GetItemKadr>();
    }

    private void AimAt(SceneObject slot)
    {
        target = slot;
        BezierTime = 0f;
        flightStart = CurvedFlight.Flat(Owner.Position);
        flightControl = CurvedFlight.Control(flightStart, CurvedFlight.Flat(slot.Position));
    }

    /// <summary>The flight into the frame: straight at 7 units a second, growing to the frame's size.</summary>
    private IEnumerator move1(GetItemKadr frame)
    {
        frame.Show(this);
        if (frame.TempPlace.Exists())
        {
            Owner.SetParent(frame.TempPlace);
        }

        var image = Get<Picture>();
        var fromSize = image?.DrawnSize ?? Vector2.Zero;
        var toSize = target?.Get<Picture>()?.DrawnSize ?? fromSize;
        var start = Distance();
        while (Distance() > 0.01f)
        {
            Step(7f);
            Grow(image, fromSize, toSize, start <= 0f ? 1f : 1f - (Distance() / start));
            yield return Wait.NextFrame;
        }

        Land();
        Grow(image, fromSize, toSize, 1f);
        if (Get<Shine>() is null)
        {
            Owner.Add<Shine>();
        }
    }

    /// <summary>The flight into the bar: along the curve, then straight to the slot, where the slot shows the item.</summary>
    private IEnumerator move()
    {
        var id = target.Exists() ? Progress.Text(SubMenuManager.SlotKey(target.Get<SubMenuMainCode>()?.SubMenuItem ?? -1)) : "";
        sp = Stage.Content.Sprite("Items/" + id);
        var image = Get<Picture>();
        if (image is not null)
        {
            image.Sprite = sp;
            image.TakesTaps = false;
        }

        var fromSize = image?.DrawnSize ?? Vector2.Zero;
        var toSize = target?.Get<Picture>()?.DrawnSize ?? fromSize;
        while (target.Exists() && Distance() > 1f && BezierTime < 1f)
        {
            BezierTime = Math.Min(1f, BezierTime + (1.15f * Time.Delta));
            Owner.Position = new Vector3(CurvedFlight.At(flightStart, flightControl, CurvedFlight.Flat(target.Position), BezierTime), 0f);
            Grow(image, fromSize, toSize, BezierTime);
            yield return Wait.NextFrame;
        }

        while (target.Exists() && Distance() > 0.01f)
        {
            Step(5f);
            yield return Wait.NextFrame;
        }

        if (!target.Exists())
        {
            yield break;
        }

        Land();
        if (target.Get<Picture>() is { } slotImage)
        {
            slotImage.Enabled = true;
        }

        target.Get<SubMenuMainCode>()?.showItem(sp);
        HoldBarUp(false);
        Stage.Destroy(Owner);
    }

    private void PutBack()
    {
        pickStarted = false;
        Owner.SetParent(homeParent, keepWorld: false);
        Owner.LocalPosition = homePosition;
        if (Get<Picture>() is { } image)
        {
            image.Size = homeSize;
        }
    }

    private float Distance()
    {
        var d = target.Exists() ? target.Position - Owner.Position : Vector3.Zero;
        return Math.Max(Math.Abs(d.X), Math.Abs(d.Y));
    }

    private void Step(float speed)
    {
        var to = new Vector2(target!.Position.X, target.Position.Y);
        var at = new Vector2(Owner.Position.X, Owner.Position.Y);
        Owner.Position = new Vector3(Motion.MoveToward(at, to, speed * Time.Delta), 0f);
    }

    private void Land() => Owner.Position = new Vector3(target!.Position.X, target.Position.Y, 0f);

    private static void Grow(Picture? image, Vector2 from, Vector2 to, float fraction)
    {
        if (image is not null && from != to)
        {
            image.Size = Vector2.Lerp(from, to, Math.Clamp(fraction, 0f, 1f));
        }
    }

    private void HoldBarUp(bool on)
    {
        if (alwaysFollorMouse.Intance(Stage) is { } follower)
        {
            follower.holdTop = on;
        }
    }
}
