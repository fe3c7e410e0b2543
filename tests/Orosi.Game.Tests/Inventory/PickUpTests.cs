/*
 * Follows an item from a tap in the room to its slot in the bar. The tap opens the pick-up frame
 * and puts the BackPort exit out of reach; Take writes the slot and the item's flag at once and
 * brings the exit back, and the picture then flies to the bar. Keys is therefore right straight
 * after Take, while Shown is right only after the flight, hence the waits of two seconds and more.
 * GoToMenu is the short way, which skips the frame.
 */
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.Inventory;

public sealed class PickUpTests
{
    [Fact]
    public void An_item_goes_through_the_frame_into_the_first_free_slot()
    {
        var room = new Storeroom("letter", "pomegranate");
        room.Play("tap key");
        Assert.Equal(Fa("کلید آهنی"), room.Find<Label>("Item Title").Text);
        Assert.Null(room.Stage.FindTagged("BackPort"));
        // Opening the frame must write nothing; the slot is filled only by Take.
        Assert.Equal(Storeroom.Row("letter", "pomegranate"), room.Keys);

        room.Play("wait 1\ntap Take");
        Assert.Equal(Storeroom.Row("letter", "pomegranate", "key"), room.Keys);
        Assert.True(room.Progress.Has("key"));
        Assert.NotNull(room.Stage.FindTagged("BackPort"));

        room.Wait(2.5f);
        Assert.Equal(Storeroom.Row("letter", "pomegranate", "key"), room.Shown);
        Assert.Null(room.Stage.Find("key"));
    }

    [Fact]
    public void A_second_tap_on_the_item_in_the_frame_keeps_the_exit_remembered()
    {
        var room = new Storeroom();
        // The second tap comes when the exit is already out of reach, so looking it up again would
        // find nothing to bring back after Take.
        room.Play("tap key\nwait 1\ntap key\ntap Take");
        room.Wait(2.5f);
        Assert.NotNull(room.Stage.FindTagged("BackPort"));
        Assert.Equal(Storeroom.Row("key"), room.Shown);
    }

    [Fact]
    public void Take_again_during_the_flight_or_after_the_landing_takes_nothing_more()
    {
        var room = new Storeroom();
        room.Play("tap key\nwait 1");
        // The point is read while Take is on show, because the raw presses below need a place and
        // not a name.
        var take = room.PointOf("Take");
        room.Play("tap Take");
        room.Stage.Step([InputEvent.Down(take)]);
        room.Stage.Step([InputEvent.Up(take)]);
        room.Wait(2.5f);
        // Called directly, past the pointer, so a late call after the landing is tested even if
        // the button can no longer be pressed.
        room.Find<GetItemKadr>("Pick Up Frame").GoGetItem();
        room.Wait(0.5f);
        Assert.Equal(Storeroom.Row("key"), room.Keys);
        Assert.Equal(Storeroom.Row("key"), room.Shown);
    }

    [Fact]
    public void A_second_pick_up_during_the_first_flight_takes_the_next_slot()
    {
        var room = new Storeroom();
        // The lamp is taken while the key is still in the air, so the free slot must be found from
        // what is written and not from what has landed.
        room.Play("tap key\nwait 1\ntap Take\ntap lamp\nwait 1\ntap Take");
        room.Wait(3f);
        Assert.Equal(Storeroom.Row("key", "lamp"), room.Keys);
        Assert.Equal(Storeroom.Row("key", "lamp"), room.Shown);
    }

    [Fact]
    public void With_all_eighteen_slots_full_nothing_is_written_and_the_item_stays()
    {
        var full = Enumerable.Repeat("letter", 18).ToArray();
        var room = new Storeroom(full);
        room.Play("tap key\nwait 1\ntap Take");
        room.Wait(1f);
        // Eighteen names fill the bar, so the list is compared as it is, without Row.
        Assert.Equal(full, room.Keys);
        Assert.False(room.Progress.Has("key"));
        room.Play("tap key");
    }

    /// <summary>
    /// The new item lands in the slot numbered by the items carried, and its page is that number
    /// divided by six: 6 gives 1, 12 gives 2 and 5 gives 0. The last case starts on page 1, so the
    /// turn must work from a page other than the first.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1)]
    [InlineData(12, 0, 2)]
    [InlineData(5, 0, 0)]
    [InlineData(12, 1, 2)]
    public void The_bar_turns_to_the_page_the_new_item_lands_on(int carried, int page, int expected)
    {
        var room = new Storeroom(page, Enumerable.Repeat("letter", carried).ToArray());
        Assert.Equal(page, room.Find<arrowCounter>("Inventory Bar").currentPartNumber);
        room.Play("tap key\nwait 1\ntap Take");
        Assert.Equal(expected, room.Find<arrowCounter>("Inventory Bar").currentPartNumber);
        // The page is also written to progress, so the bar and its stored page must agree.
        Assert.Equal(expected, room.Progress.Int(ArrowScrollBar.PageKey));
        room.Wait(3f);
        Assert.Equal("key", room.Shown[carried]);
    }

    [Fact]
    public void Order_eleven_sets_only_its_key()
    {
        var room = new Storeroom();
        room.Find<itemMainCode>("key").DoNextOrder = 11;
        var before = room.Stage.Prefs.Keys.Count;
        room.Play("tap key\nwait 1\ntap Take");
        Assert.True(room.Progress.Has("gotsnowQueen"));
        // Three new keys in all, with the order's own among them, so a further write by the order
        // would break the count.
        Assert.Equal(before + 3, room.Stage.Prefs.Keys.Count);
    }

    [Fact]
    public void An_item_picked_straight_into_the_bar_writes_its_slot_and_flag_only()
    {
        var room = new Storeroom("letter");
        var lamp = room.Find<itemMainCode>("lamp");
        // This key and the order below are set only to show that the way straight into the bar
        // leaves both undone.
        lamp.prefAfter = "lampNoted";
        lamp.DoNextOrder = 11;
        lamp.GoToMenu();
        Assert.Equal(Storeroom.Row("letter", "lamp"), room.Keys);
        Assert.True(room.Progress.Has("lamp"));
        Assert.False(room.Progress.Has("lampNoted"));
        Assert.False(room.Progress.Has("gotsnowQueen"));
        room.Wait(2.5f);
        Assert.Equal(Storeroom.Row("letter", "lamp"), room.Shown);
    }

    /// <summary>
    /// The title label holds converted text, so the expected name goes through the same conversion
    /// before the two are compared.
    /// </summary>
    private static string Fa(string s) => Game.Shell.Fa.faConvert(s);
}
