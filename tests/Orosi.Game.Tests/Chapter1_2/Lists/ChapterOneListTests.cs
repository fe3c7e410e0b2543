/*
 * Runs the four shipped list scenes and checks the path from a find to the bag, the solved key and
 * the room that follows. Each find has its own found key, and some finds also hand over an item,
 * which takes a bag slot and an item key of its own. The two are stored separately, so a find can
 * be done while its item is still owed. Tests that need earlier progress write it before loading,
 * while the rest start with a fresh profile.
 */
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Lists;

/// <summary>Chapter 1's four hidden-object lists as shipped, under the shipped in-game menu, played by pointer.</summary>
public sealed class ChapterOneListTests
{
    /// <summary>
    /// Each row gives the scene, the objects to tap in order, the items expected in the bag in slot
    /// order, the solved key, the step key and the room returned to. Object names and item ids may
    /// differ: "dust plate" is tapped, "dust-plate" is received.
    /// </summary>
    public static TheoryData<string, string[], string[], string, string, string> Lists() => new()
    {
        { "Kitchen Shelf", ["honey", "ginger", "mortar", "teapot", "salt-shaker", "pomegranate-01", "pomegranate-02", "pomegranate-03"], ["honey", "ginger"], "miss1puzzlee", "Hint11", "Kitchen" },
        { "Vase List", ["v1", "v2", "v3", "v4", "v5", "v6", "v7", "golbanafshe"], ["golbanafshe"], "miss1puzzlee2", "Hint12", "Radio Room" },
        { "Woodpile List", ["watering-can", "trowel", "bell", "horseshoe-01", "horseshoe-02", "child-shoe", "dust plate"], ["dust-plate"], "miss1puzzleehayat", "Hint17", "Courtyard" },
        { "Kitchen Tray", ["ladle", "sieve", "matchbox", "candle-01", "candle-02", "small-mirror", "bowl"], ["bowl"], "miss1puzzlee3kitchen", "Hint22", "Kitchen" },
    };

    [Theory]
    [InlineData("Kitchen Shelf")]
    [InlineData("Vase List")]
    [InlineData("Woodpile List")]
    [InlineData("Kitchen Tray")]
    public void Every_found_key_is_wiped_with_the_profile_and_every_line_counts_its_objects(string scene)
    {
        using var rig = new ToolkitRig().Load(scene);
        var wiped = ProfileKeys.Of(rig.Stage.Content, ProfileKeys.Registry).ToHashSet();
        var finds = rig.Get<NeedPuzzleManager>("Puzzle").Objects;

        // A found key left out of the wiped set would survive a profile's deletion and make the
        // object already found in a new game.
        Assert.All(finds, o => Assert.Contains(o.FoundKey, wiped));
        // Two objects sharing a key would both count as found after one tap.
        Assert.Equal(finds.Count, finds.Select(o => o.FoundKey).Distinct().Count());
        foreach (var line in rig.Get<NeedPuzzleManager>("Puzzle").ItemNames)
        {
            // A line asking for more than its objects could never be completed, and one asking for
            // fewer would finish early.
            Assert.Equal(finds.Count(o => o.Target == line.Owner), line.NeedNumber);
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_find_by_pointer_fills_the_bag_solves_the_list_and_returns_to_the_room(string scene, string[] finds, string[] items, string solved, string step, string room)
    {
        using var rig = new ToolkitRig().Load(scene);
        rig.Seconds(1.2f);
        foreach (var find in finds)
        {
            rig.Tap(find);
        }

        // Only as many slots as there are items are read, so the items must fill the bag from slot
        // 0 without gaps.
        Assert.Equal(items, Enumerable.Range(0, items.Length).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))));
        Assert.All(items, item => Assert.True(rig.Progress.Has(item)));
        Assert.True(rig.Get<SubMenuManager>("Inventory Bar").IsShown(0));
        // Solving follows the last tap with a delay, so the keys are waited for, and the room is
        // checked only after they are written.
        rig.Until(() => rig.Progress.Has(solved) && rig.Progress.Has(step), 4f);
        rig.Until(() => rig.Stage.SceneName == room, 3f);
    }

    [Fact]
    public void A_finished_list_entered_again_ends_again_without_a_second_honey()
    {
        using var rig = new ToolkitRig();
        // The prefixed key records the find and the plain one the item. Honey has both and a slot;
        // the seven others get only the first, so the list is complete on entry and ends without a
        // tap.
        rig.Progress.Mark("m1puzl1honey");
        rig.Progress.Mark("honey");
        rig.Progress.Set(SubMenuManager.SlotKey(0), "honey");
        foreach (var find in new[] { "ginger", "mortar", "teapot", "salt-shaker", "pomegranate-01", "pomegranate-02", "pomegranate-03" })
        {
            rig.Progress.Mark("m1puzl1" + find);
        }

        rig.Load("Kitchen Shelf");
        rig.Until(() => rig.Stage.SceneName == "Kitchen", 4f);

        // The ginger was found before but never reached the bag: it is handed over now, once.
        Assert.Equal(["honey", "ginger", ""], Enumerable.Range(0, 3).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))));
        Assert.True(rig.Progress.Has("ginger"));
    }

    [Fact]
    public void A_full_bag_keeps_the_find_waiting_until_a_slot_is_free()
    {
        using var rig = new ToolkitRig();
        for (var i = 0; i < SubMenuManager.SlotCount; i++)
        {
            // Every slot is taken by a different filler, leaving nowhere for a find to go.
            rig.Progress.Set(SubMenuManager.SlotKey(i), "stone " + i);
        }

        rig.Load("Kitchen Shelf");
        rig.Seconds(1.2f);
        rig.Tap("honey");
        rig.Seconds(0.5f);
        Assert.False(rig.Progress.Has("honey"));

        // The freed slot is the only empty one, so honey must land there, and without a second
        // tap: the waiting find is tried again by itself.
        rig.Progress.Delete(SubMenuManager.SlotKey(17));
        rig.Seconds(0.1f);
        Assert.True(rig.Progress.Has("honey"));
        Assert.Equal("honey", rig.Progress.Text(SubMenuManager.SlotKey(17)));
    }

    [Fact]
    public void The_skip_hands_over_what_it_finds()
    {
        using var rig = new ToolkitRig().Load("Kitchen Shelf");
        rig.Seconds(1.2f);
        rig.Get<NeedPuzzleManager>("Puzzle").FindAll();
        // Ginger comes second, so once its key is set both slots can be compared.
        rig.Until(() => rig.Progress.Has("ginger"), 2.5f);
        Assert.Equal(["honey", "ginger"], Enumerable.Range(0, 2).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))));
        rig.Until(() => rig.Stage.SceneName == "Kitchen", 12f);
        Assert.True(rig.Progress.Has("miss1puzzlee"));
    }

    [Fact]
    public void Spending_the_vase_list_s_full_meter_finds_everything_and_hands_over_the_violets()
    {
        using var rig = new ToolkitRig();
        rig.Progress.Set(hintmanager.ModeKey, 0);
        // Stored as a float and before loading, so the scene opens with the meter full; the skip
        // button still needs a moment to become tappable.
        rig.Progress.Set("goldancheshp", 1f);
        rig.Load("Vase List");
        rig.Until(() => rig.Tappable("Skip"), 4f);
        rig.Tap("Skip");

        rig.Until(() => rig.Progress.Has("golbanafshe"), 9f);
        Assert.Equal("golbanafshe", rig.Progress.Text(SubMenuManager.SlotKey(0)));
        rig.Until(() => rig.Stage.SceneName == "Radio Room", 4f);
        Assert.True(rig.Progress.Has("miss1puzzlee2") && rig.Progress.Has("Hint12"));
    }

    [Fact]
    public void Seven_quick_taps_on_nothing_knock_and_freeze_the_shelf_for_seven_seconds()
    {
        using var rig = new ToolkitRig().Load("Kitchen Shelf");
        rig.Seconds(1.2f);
        for (var i = 0; i < 7; i++)
        {
            rig.Tap("Picture");
        }

        // Each tap on nothing knocks.
        Assert.Equal(7, rig.Heard.Played.Count(c => c == "wrong"));
        // The freeze works by making the picture stop taking taps, so both the flag and the rig's
        // own tap test must say no until the seven seconds are over.
        Assert.False(rig.Get<Picture>("Picture").TakesTaps);
        Assert.False(rig.Tappable("Picture"));

        rig.Seconds(7.5f);
        Assert.True(rig.Get<Picture>("Picture").TakesTaps);
    }
}
