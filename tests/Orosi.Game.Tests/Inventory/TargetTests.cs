/*
 * Plays the storeroom by pointer and checks what a drop target does with the item let go on it:
 * takes it, refuses it, or sends it back. The tests start from a Storeroom whose arguments fill
 * the bar's slots from 0, and most act through Drop, which drags a slot's item and waits 0.2
 * seconds. Results are read on two sides, the saved slot keys (Keys) and the pictures in the bar
 * (Shown). The saved side is checked soon after the drop, while the pictures are checked after a
 * further 2 seconds, when the bar has come to rest.
 */
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.Inventory;

public sealed class TargetTests
{
    [Fact]
    public void The_right_item_sets_the_key_is_used_up_and_the_target_is_done()
    {
        var room = new Storeroom("lamp", "key", "letter");
        room.Drop(1, "chest");
        Assert.True(room.Progress.Has("storeroomChestOpened"));
        // The letter started in slot 2 and is now in slot 1: using up an item closes the gap, so
        // slot numbers taken before a drop may be stale after it.
        Assert.Equal(Storeroom.Row("lamp", "letter"), room.Keys);
        room.Wait(2f);
        Assert.Equal(Storeroom.Row("lamp", "letter"), room.Shown);
        Assert.False(room.Find<Picture>("chest").TakesTaps);
    }

    [Fact]
    public void A_wrong_item_is_refused_and_flies_back()
    {
        var room = new Storeroom("lamp", "key");
        room.Drop(0, "chest");
        Assert.Contains("lock", room.Sounds.Played);
        // An empty current item name means that nothing is held any more, although the picture may
        // still be on its way back to the slot.
        Assert.Equal("", room.Menu.ItemNameCurr);
        Assert.False(room.Progress.Has("storeroomChestOpened"));
        room.Wait(2f);
        Assert.Equal(Storeroom.Row("lamp", "key"), room.Shown);
        Assert.True(room.Find<Picture>("chest").TakesTaps);
    }

    [Fact]
    public void A_target_that_only_needs_to_see_the_item_sends_it_back()
    {
        var room = new Storeroom("key");
        // With deleteItem off the chest still records its progress key, but the item stays in the
        // saved slots and returns to the bar.
        room.Find<passwithObject>("chest").deleteItem = false;
        room.Drop(0, "chest");
        Assert.True(room.Progress.Has("storeroomChestOpened"));
        room.Wait(2f);
        Assert.Equal(Storeroom.Row("key"), room.Keys);
        Assert.Equal(Storeroom.Row("key"), room.Shown);
    }

    [Fact]
    public void A_used_target_stays_done_on_the_next_visit()
    {
        var room = new Storeroom("key");
        room.Drop(0, "chest");
        // The same stage loads the scene again, so the chest is built anew and can know that it is
        // done only from the saved progress.
        room.Stage.LoadSceneNow("Sample Storeroom");
        room.Wait(0.5f);
        Assert.False(room.Find<Picture>("chest").TakesTaps);
    }

    [Fact]
    public void Two_quick_taps_with_an_empty_hand_sound_the_click_once_until_it_has_played()
    {
        var room = new Storeroom();
        room.Find<passwithObject>("chest").clickSound = room.Stage.Content.Clip("Sounds/doors/open");
        // The wait below is the clip's own length, so the test holds for a clip of another
        // duration. Taps one and two give a single "open", and the tap after the wait brings the
        // count to 2.
        var length = room.Find<passwithObject>("chest").clickSound!.Length;
        room.Play("tap chest\ntap chest");
        Assert.Single(room.Sounds.Played, "open");
        room.Wait(length);
        room.Play("tap chest");
        Assert.Equal(2, room.Sounds.Played.Count(s => s == "open"));
    }

    [Fact]
    public void The_held_item_glows_over_a_target_that_wants_it_and_not_over_one_that_does_not()
    {
        var room = new Storeroom("key", "lamp");
        var over = room.PointOf("chest");
        var away = new System.Numerics.Vector2(640, 200);
        // Slot 0 holds the key, which the chest wants, and slot 1 the lamp, which it does not.
        // Both go through one room, so the first item must be back in the bar before the second is
        // picked up.
        foreach (var (slot, glows) in new[] { (0, true), (1, false) })
        {
            room.Hold($"Slot {slot}");
            room.Stage.Step([InputEvent.Move(over)]);
            // tBack is the glow: it exists while the held item is over a target that wants it, and
            // must be gone as soon as the pointer moves off.
            Assert.Equal(glows, room.Bar.CurrentFreeSlot!.tBack.Exists());
            room.Stage.Step([InputEvent.Move(away)]);
            Assert.False(room.Bar.CurrentFreeSlot!.tBack.Exists());
            room.ReleaseAt(away);
            room.Wait(2f);
        }
    }

    /// <summary>
    /// The facade flag is read only when the surface refuses, so a returning surface needs just one
    /// row.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_surface_that_refuses_says_so_and_one_that_returns_is_silent(bool refuses, bool throughADesktopFacade)
    {
        var room = new Storeroom("key");
        var wall = room.Stage.Create("Wall");
        // The picture gives the wall an area for the pointer to land on, which the drag needs to
        // find it by name.
        var picture = wall.Add<Picture>();
        picture.Sprite = room.Stage.Content.Sprite("Items/letter");
        picture.Size = new System.Numerics.Vector2(2f, 2f);
        wall.Position = new System.Numerics.Vector3(2f, 2f, 0f);
        if (refuses)
        {
            // Bound, as a room binds it, to the room's hotspot facade, here with the desktop flag up: a drop is a
            // drop with the mouse as with a finger.
            var refusal = wall.Add<objectRefuse>();
            if (throughADesktopFacade)
            {
                refusal.ClickableObj = room.Stage.FindFirst<Game.Shell.clickableObject>()!;
                refusal.ClickableObj.IsPc = true;
            }
        }
        else
        {
            var returns = wall.Add<badPlaceClicked>();
            // badPlaceClicked is reached through a drop binding that names its method, whereas
            // objectRefuse needs no binding here.
            wall.Add<PointerBindings>().Drop.Add(new Binding { Target = returns, Method = nameof(badPlaceClicked.OnClick) });
        }

        room.Play("drag Slot 0 onto Wall");
        Assert.Equal("", room.Menu.ItemNameCurr);
        // Both surfaces give the item back; the "lock" sound is what tells them apart.
        Assert.Equal(refuses, room.Sounds.Played.Contains("lock"));
        room.Wait(2f);
        Assert.Equal(Storeroom.Row("key"), room.Shown);
    }
}
