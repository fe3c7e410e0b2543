/*
 * Drives the inventory bar inside a Storeroom, a small room stocked with the named items, through
 * presses, releases and game time. Each test compares two views of the slots: Keys, the items as
 * progress has them, and Shown, the items as the bar displays them. They can differ while an item
 * is held or flying, so the tests wait for flights to end before comparing Shown. Both views have
 * eighteen entries, with "" for an empty slot, and Row fills a shorter list up to that length.
 */
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.Inventory;

public sealed class BarTests
{
    [Fact]
    public void The_bar_restores_its_items_fading_in_one_after_another_and_its_page_after_a_second()
    {
        var room = new Storeroom(1, 0.5f, "key", "lamp", "letter", "pomegranate", "key", "lamp", "letter");
        Assert.Equal(Storeroom.Row("key", "lamp", "letter", "pomegranate", "key", "lamp", "letter"), room.Shown);
        var alpha = room.Bar.SubMenues.Select(s => s.Get<Picture>()!.Alpha).ToArray();
        // Both bounds are strict: slot 0 must be in the middle of its fade while slot 4 has not
        // begun, which proves the fades are staggered.
        Assert.True(alpha[0] > 0f && alpha[0] < 1f, $"slot 0 fades in, at {alpha[0]}");
        Assert.Equal(0f, alpha[4]);
        // The page asked for is 1, but the bar still stands on 0 here and turns only during the
        // next wait.
        Assert.Equal(0, room.Find<arrowCounter>("Inventory Bar").currentPartNumber);

        room.Wait(0.6f);
        Assert.Equal(1, room.Find<arrowCounter>("Inventory Bar").currentPartNumber);
        room.Wait(4f);
        Assert.All(room.Bar.SubMenues, s => Assert.Equal(1f, s.Get<Picture>()!.Alpha));
    }

    [Fact]
    public void An_item_let_go_over_nothing_flies_back_a_tenth_of_a_second_later()
    {
        var room = new Storeroom("key", "lamp");
        room.Hold("Slot 1");
        Assert.Equal("lamp", room.Menu.ItemNameCurr);
        // Shown marks a slot whose item is in the player's hand as "(out)".
        Assert.Equal("(out)", room.Shown[1]);
        room.ReleaseAt(new(640, 200));
        // The two waits bracket the delay of 0.1 seconds: at 0.05 the item still counts as held,
        // at 0.15 it no longer does.
        room.Wait(0.05f);
        Assert.Equal("lamp", room.Menu.ItemNameCurr);
        room.Wait(0.1f);
        Assert.Equal("", room.Menu.ItemNameCurr);
        room.Wait(2f);
        Assert.Equal(Storeroom.Row("key", "lamp"), room.Shown);
        Assert.Equal(Storeroom.Row("key", "lamp"), room.Keys);
        Assert.Null(room.Stage.Find("Slot 1 Held"));
    }

    [Fact]
    public void Pressing_another_slot_sends_the_held_item_home_and_holds_that_one_which_cannot_be_taken_again_in_flight()
    {
        var room = new Storeroom("key", "lamp");
        var second = room.Bar.SubMenues[1].Get<SubMenuMainCode>();
        room.Hold("Slot 0");
        room.ReleaseAt(new(640, 200));
        // No time passes after the release, so slot 0's item is still inside its tenth of a second
        // when slot 1 is pressed.
        room.Hold("Slot 1");
        Assert.Equal("lamp", room.Menu.ItemNameCurr);
        // CurrentFreeSlot is the slot whose item is out, so it must have moved on to slot 1.
        Assert.Equal(second, room.Bar.CurrentFreeSlot);

        room.ReleaseAt(new(640, 200));
        // After 0.2 seconds the release delay is over but the flight is not, so the next press on
        // slot 1 must pick up nothing.
        room.Wait(0.2f);
        Assert.True(second!.Created);
        room.Hold("Slot 1");
        Assert.Null(room.Bar.CurrentSelectedItem);
        Assert.Equal("", room.Menu.ItemNameCurr);
        room.ReleaseAt(new(640, 200));
        room.Wait(2f);
        Assert.Equal(Storeroom.Row("key", "lamp"), room.Shown);
    }

    /// <summary>
    /// With five items and slot 2 consumed, the items of slots 3 and 4 move to 2 and 3; consuming
    /// slot 4, the last filled one, moves nothing, and consuming the only item leaves the bar
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(5, 2, new[] { "key", "lamp", "pomegranate", "key" })]
    [InlineData(5, 4, new[] { "key", "lamp", "letter", "pomegranate" })]
    [InlineData(1, 0, new string[0])]
    public void Consuming_an_item_closes_the_gap(int filled, int consumed, string[] left)
    {
        string[] items = ["key", "lamp", "letter", "pomegranate", "key"];
        var room = new Storeroom(items[..filled]);
        room.Bar.DestroyItemReplaceOthers(consumed);
        Assert.Equal(Storeroom.Row(left), room.Keys);
        Assert.Equal(Storeroom.Row(left), room.Shown);
    }

    [Fact]
    public void Consuming_the_last_of_eighteen_moves_nothing_else()
    {
        // Neighbours differ, so a shift by one slot would show in the comparison.
        var full = Enumerable.Range(0, 18).Select(i => i % 2 == 0 ? "key" : "lamp").ToArray();
        var room = new Storeroom(full);
        room.Bar.DestroyItemReplaceOthers(17);
        Assert.Equal([.. full[..17], ""], room.Keys);
        Assert.Equal([.. full[..17], ""], room.Shown);
    }

    [Fact]
    public void Consuming_the_only_item_of_the_last_page_turns_back_a_page()
    {
        // A page holds six slots, so the thirteenth item, slot 12, stands alone on page 2; without
        // it the last filled slot is 11, on page 1.
        var room = new Storeroom(2, Enumerable.Repeat("letter", 13).ToArray());
        Assert.Equal(2, room.Find<arrowCounter>("Inventory Bar").currentPartNumber);
        room.Bar.DestroyItemReplaceOthers(12);
        Assert.Equal(1, room.Find<arrowCounter>("Inventory Bar").currentPartNumber);
        Assert.True(room.Find<Clips>("Inventory Bar").IsPlaying("submenomoveleft2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sweep_while_another_item_is_out_puts_that_item_home_whole(bool stillHeld)
    {
        var room = new Storeroom("key", "lamp", "letter");
        // Set before the sweeper exists, because this is the key the sweep is given as its pref.
        room.Progress.Set("chestEmptied", 1);
        var sweeper = room.Stage.Create("Sweep");
        var sweep = sweeper.Add<ItemDestroyer>();
        sweep.pref = "chestEmptied";
        sweep.ItemNamsPieces = ["key"];
        room.Hold("Slot 1");
        // The lamp is out in both cases, either still under the pointer or let go and on its way
        // back.
        if (!stillHeld)
        {
            room.ReleaseAt(new(640, 200));
        }

        room.Wait(0.7f);
        // The key leaves slot 0, so the lamp must come home to slot 0 and not to slot 1, where it
        // was taken.
        Assert.Equal(Storeroom.Row("lamp", "letter"), room.Keys);
        Assert.Equal(Storeroom.Row("lamp", "letter"), room.Shown);
        Assert.Null(room.Bar.CurrentSelectedItem);
        Assert.Null(room.Stage.Find("Slot 1 Held"));

        // Ends the press that the held case still has open, so that the next hold starts anew and
        // proves the moved lamp can be taken.
        room.ReleaseAt(new(640, 200));
        room.Wait(0.2f);
        room.Hold("Slot 0");
        Assert.Equal("lamp", room.Menu.ItemNameCurr);
    }
}
