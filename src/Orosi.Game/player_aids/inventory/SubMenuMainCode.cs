/*
 * Runs an inventory slot's press, drag, return and hover behaviour, and the same component also
 * drives the dragged copy. A press reaches Take, which clones the slot, leaves the empty look
 * behind and starts FollowMousee on the clone. SendHeldBack ends the drag by starting the copy's
 * itemMainCode flight, whose landing calls showItem on the slot. The bar's CurrentSelectedItem,
 * CurrentFreeSlot and HeldId record what is held, while the slot's own Created stays true until
 * the copy is home. The match halo is a second clone that trails the copy.
 */
using System.Collections;
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>One inventory slot, or the held copy dragged from it.</summary>
public class SubMenuMainCode : GameBehaviour, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler
{
    /// <summary>The slot number.</summary>
    public int SubMenuItem;

    /// <summary>Plays the item's sound on hover; the slot's own sound source when unset.</summary>
    public Sound? player;

    /// <summary>Ends the top text bar's line when the slot is pressed; the scene's when unset.</summary>
    public topTextRemover? MenuMaster;

    /// <summary>True on a held copy.</summary>
    public bool IsClone;

    /// <summary>
    /// Handle of the FollowMousee routine, set on the held copy rather than on the slot it came
    /// from.
    /// </summary>
    public Routine? followMouseCurotine;

    /// <summary>What a slot shows while its item is out.</summary>
    public Sprite? nullSprite;

    public cursorManager? MouseImage;

    public SubMenuManager? SubMenuManager;

    /// <summary>Parent of held copies.</summary>
    public SceneObject? itemPlace;

    /// <summary>A copy of this slot's item is out.</summary>
    public bool Created;

    /// <summary>The held copy made from this slot.</summary>
    public SceneObject? t;

    /// <summary>This slot's match halo, or none.</summary>
    public SceneObject? tBack;

    /// <summary>The halo's follow and pulse routines.</summary>
    public Routine? ot;
    /// <summary>The halo's follow and pulse routines.</summary>
    public Routine? FT;

    /// <summary>Where the held copy sits from the pointer: 8 px left and 10 px down.</summary>
    private static readonly Vector2 PointerOffset = new(-8f / Screen.PixelsPerUnit, -10f / Screen.PixelsPerUnit);

    private static readonly Color HaloGreen = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// Turns an unset or destroyed bar into null, so that callers need only a null test.
    /// </summary>
    private SubMenuManager? Bar => SubMenuManager.Exists() ? SubMenuManager : null;

    private cursorManager? Cursor => MouseImage.Exists() ? MouseImage : Bar?.Cursor;

    private Picture? Image => Get<Picture>();

    /// <summary>
    /// Without the null test, a slot with no sprite and no nullSprite would count as showing the
    /// empty look, since null equals null.
    /// </summary>
    private bool ShowsEmptyLook => nullSprite is not null && Image?.Sprite == nullSprite;

    public void OnPress(PointerEvent e)
    {
        FollowMouse();
    }

    /// <summary>
    /// The held item is looked up when the delay ends, not now, so an item consumed within that 0.1
    /// s is not sent back.
    /// </summary>
    public void OnRelease(PointerEvent e) => CallLater(nameof(TryPointUpWithDelay), 0.1f);

    public void OnEnter(PointerEvent e) => checkForMouseShow();

    public void OnExit(PointerEvent e) => ExitcheckForMouseShow();

    public void FollowMouse()
    {
        if (Bar is { } bar)
        {
            if (!bar.CurrentSelectedItem.Exists())
            {
                // Created is still true while this slot's copy flies home, although the bar
                // already counts nothing as held; the test stops a second copy being taken
                // meanwhile.
                if (!IsClone && !Created)
                {
                    Take(bar);
                }
            }
            else if (bar.CurrentFreeSlot.Exists())
            {
                if (bar.CurrentFreeSlot == this)
                {
                    SendHeldBack(bar);
                    Cursor?.backfromnullInvo();
                    Cursor?.PickItem();
                }
                else if (!Created)
                {
                    // Must come before Take, because it clears the three bar values that Take
                    // fills in.
                    SendHeldBack(bar);
                    if (!IsClone)
                    {
                        Take(bar);
                    }
                }
            }
        }

        if (!MenuMaster.Exists())
        {
            MenuMaster = Stage.FindFirst<topTextRemover>();
        }

        if (MenuMaster.Exists())
        {
            MenuMaster.removeText();
        }
    }

    public void TryPointUpWithDelay()
    {
        if (Bar is { } bar && bar.CurrentSelectedItem.Exists())
        {
            Cursor?.Default();
            SendHeldBack(bar);
        }
    }

    /// <summary>Returns the held item to its slot.</summary>
    public void BadPlaceClick()
    {
        if (Bar is { } bar)
        {
            SendHeldBack(bar);
        }
    }

    public void checkForMouseShow()
    {
        SetShine(true);
        if (ShowsEmptyLook)
        {
            if (Bar?.CurrentFreeSlot == this)
            {
                Cursor?.handd();
            }

            return;
        }

        if (Image?.Sprite is not { } sprite)
        {
            return;
        }

        // The sprite's name is the item id, and it keys both the sound and the displayed name.
        var id = sprite.Name;
        Cursor?.PickItem();
        if ((player.Exists() ? player : Get<Sound>()) is { } voice)
        {
            // Loads the clip only when the source holds none or one with another name, so hovering
            // over the same item again reuses it.
            if (voice.Clip is null || voice.Clip.Name != id)
            {
                voice.Clip = Stage.Content.Clip("ItemSound/" + id);
            }

            voice.Play();
        }

        Cursor?.ShowTip(Stage.Content.Text("ItemName/" + id) ?? "", 35);
    }

    public void ExitcheckForMouseShow()
    {
        SetShine(false);
        Cursor?.StopTip();
        if (ShowsEmptyLook)
        {
            Cursor?.nullMouseInvo();
        }
        else
        {
            Cursor?.Default();
        }
    }

    /// <summary>Shows the match halo.</summary>
    public void ResizeT()
    {
        // Needs a copy that is out and no halo yet, so repeated calls do not stack halos.
        if (!t.Exists() || tBack.Exists())
        {
            return;
        }

        var parent = t.Parent;
        tBack = Stage.Clone(t, t.Position, t.Rotation, parent);
        tBack.Name = t.Name + " Halo";
        // Detaching and re-attaching puts the copy under the parent again after the halo was added
        // there.
        t.SetParent(null);
        t.SetParent(parent);
        var group = tBack.Get<Group>() ?? tBack.Add<Group>();
        // Adds 0.1 to each axis, so a copy at scale 1 gets a halo at 1.1 that shows around its
        // edge.
        tBack.LocalScale = new Vector3(tBack.LocalScale.X + 0.1f, tBack.LocalScale.Y + 0.1f, 0f);
        tBack.Add<Silhouette>();
        if (tBack.Get<Picture>() is { } halo)
        {
            halo.Color = HaloGreen;
            halo.TakesTaps = false;
            halo.Enabled = true;
        }

        ot = StartRoutine(FollowHeld(tBack));
        FT = StartRoutine(Pulse(group));
    }

    /// <summary>Removes the match halo.</summary>
    public void BackResizeT()
    {
        // Also runs when no halo is up, as from ReturnAtOnce. Clearing tBack lets ResizeT build a
        // new one.
        StopRoutine(ot);
        StopRoutine(FT);
        ot = FT = null;
        if (tBack.Exists())
        {
            Stage.Destroy(tBack);
        }

        tBack = null;
    }

    public void resizeItemInPlace() => ResizeT();

    public void reSIZEbackItemInPLACE() => BackResizeT();

    /// <summary>Shows a landed item.</summary>
    public void showItem(Sprite? sprite) => Restore(sprite, fromKey: false);

    /// <summary>Restores the slot from its key.</summary>
    public void showItemFirst() => Restore(null, fromKey: true);

    public void doFollowAgain() => FollowMouse();

    public void StartFollowingT() => followMouseCurotine = StartRoutine(FollowMousee());

    public void StopMouseFollow()
    {
        StopRoutine(followMouseCurotine);
        followMouseCurotine = null;
    }

    /// <summary>Puts this slot's item home at once if a copy of it is out, held or flying back.</summary>
    public void ReturnAtOnce()
    {
        if (!Created)
        {
            return;
        }

        BackResizeT();
        // True only while the copy is held; for one flying back, SendHeldBack has already cleared
        // these. HeldId is not touched here: DestroyItemReplaceOthers blanks it before calling.
        if (Bar is { } bar && bar.CurrentFreeSlot == this)
        {
            bar.CurrentFreeSlot = null;
            bar.CurrentSelectedItem = null;
        }

        Stage.Destroy(t);
        t = null;
        // The destroyed copy will not land, so the slot reloads its picture from the key, which
        // also resets Created.
        showItemFirst();
    }

    /// <summary>
    /// Created is reset even when the slot has no item. With an empty key the picture is left as it
    /// is; otherwise the sprite comes from the stored id or, after a flight, from the caller.
    /// </summary>
    private void Restore(Sprite? sprite, bool fromKey)
    {
        Created = false;
        var id = Progress.Text(SubMenuManager.SlotKey(SubMenuItem));
        if (id.Length == 0 || Image is not { } image)
        {
            return;
        }

        image.Sprite = fromKey ? Stage.Content.Sprite("Items/" + id) : sprite;
        image.Enabled = true;
        if (Bar is { } bar && bar.CurrentFreeSlot == this)
        {
            bar.CurrentFreeSlot = null;
        }
    }

    /// <summary>
    /// The slot's profile key is left set while the item is out, so FreeSlot does not give the slot
    /// away and Restore can find the item again.
    /// </summary>
    private void Take(SubMenuManager bar)
    {
        if (Image is not { } image)
        {
            return;
        }

        image.Enabled = false;
        // Cloned before the slot changes to nullSprite, so the copy keeps the item's sprite, and
        // before Created is set, so the copy's own flag stays false. Its picture starts disabled,
        // as the slot's is at this moment.
        var copy = Stage.Clone(Owner, Owner.Position, Owner.Rotation, Owner.Parent);
        copy.Name = Owner.Name + " Held";
        t = copy;
        Created = true;
        image.Sprite = nullSprite;
        image.Enabled = true;
        var held = copy.Get<SubMenuMainCode>()!;
        held.IsClone = true;
        Stage.Destroy(copy.Get<Button>());
        if (copy.Get<Picture>() is { } copyImage)
        {
            // The copy sits near the pointer and must not catch taps meant for what lies under it.
            copyImage.TakesTaps = false;
        }

        bar.CurrentSelectedItem = copy;
        bar.CurrentFreeSlot = this;
        // Read from the copy, because the slot's own picture already shows nullSprite.
        bar.HeldId = copy.Get<Picture>()?.Sprite?.Name ?? "";
        if (itemPlace.Exists())
        {
            copy.SetParent(itemPlace, keepWorld: false);
        }

        held.StartFollowingT();
        // Only prepared here; the flight starts when SendHeldBack calls GofromMouseToMenu, with
        // this slot as its destination.
        var flight = copy.Add<itemMainCode>();
        flight.target = Owner;
        flight.SubMenuManagerr = bar;
    }

    /// <summary>The held copy stops following and flies back to its slot; nothing is held any more.</summary>
    private static void SendHeldBack(SubMenuManager bar)
    {
        if (bar.Held is { } held)
        {
            // Following has to stop first, or FollowMousee would keep moving the copy to the
            // pointer during its flight.
            held.StopMouseFollow();
            held.Get<itemMainCode>()?.GofromMouseToMenu();
        }

        // Cleared at once rather than on landing, so another slot's item can be taken while this
        // one is still flying.
        bar.CurrentFreeSlot = null;
        bar.CurrentSelectedItem = null;
        bar.HeldId = "";
    }

    private IEnumerator FollowMousee()
    {
        Cursor?.handd();
        var first = true;
        while (true)
        {
            var menuZ = Bar?.Menu is { } menu ? menu.Owner.Position.Z : 0f;
            var p = Stage.Input.PointerWorld + PointerOffset;
            Owner.Position = new Vector3(p.X, p.Y, menuZ + 2f);
            // The picture is enabled from the second pass on, once the copy has been moved to the
            // pointer, so it does not flash at the slot.
            if (!first && Image is { } image)
            {
                image.Enabled = true;
            }

            first = false;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator FollowHeld(SceneObject halo)
    {
        // Ends by itself when the halo or the held copy is gone.
        while (halo.Exists() && t.Exists())
        {
            halo.Position = t.Position;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator Pulse(Group group)
    {
        var falling = true;
        while (group.Exists())
        {
            // Alpha changes by 2 a second, so a fall from 1 to 0 takes half a second and a full
            // pulse one second. A step past either end is clamped before the direction turns: 0.01
            // with a 0.02 s frame gives -0.03, which becomes 0, and the next step rises.
            var a = group.Alpha + ((falling ? -2f : 2f) * Time.Delta);
            if (falling && a <= 0f)
            {
                a = 0f;
                falling = false;
            }
            else if (!falling && a >= 1f)
            {
                a = 1f;
                falling = true;
            }

            group.Alpha = a;
            yield return Wait.NextFrame;
        }
    }

    private void SetShine(bool on)
    {
        if (Get<Shine>() is { } shine)
        {
            shine.Enabled = on;
        }
    }
}
