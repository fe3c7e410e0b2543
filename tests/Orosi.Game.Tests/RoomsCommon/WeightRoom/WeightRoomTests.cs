/*
 * Each test fills the progress keys and the item bar first, then loads the room, because the
 * manager restores its objects and takes spent items out of the bar from that saved state. After
 * some simulated seconds the tests read which objects show, what is left in the bar and which
 * scene the facade is about to load. Some tests also call the manager's methods, as the room's
 * controls would.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.WeightRoom;

/// <summary>The room of the two scales, on a room of plain objects under the real in-game menu and its bar.</summary>
public sealed class WeightRoomTests
{
    /// <summary>
    /// This raw string is not interpolated, so ${open} is plain text until Enter puts a list of
    /// progress keys in its place.
    /// </summary>
    private const string Room = """
        scene: Weight Room Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {clickableObj: "@Facade"}
          - {name: Potion, shown: false}
          - {name: Unused}
          - {name: Scale Open, shown: false}
          - {name: Fourth Table, shown: false}
          - {name: Fourth Open, shown: false}
          - {name: Mortar Spot, shown: false, Label: {Enabled: false, Text: میز خالی است.}}
          - {name: Cupboard, art: items/key.svg, Picture: {TakesTaps: false}}
          - {name: Mortar, shown: false}
          - {name: Pounded, shown: false}
          - {name: Fourth Scale, shown: false}
          - {name: Fourth Solved, shown: false}
          - {name: Herbs}
          - {name: Unused Too}
          - {name: Shelf, art: items/letter.svg, Picture: {TakesTaps: false}}
          - {name: Pestle, shown: false}
          - {name: Voice, sendToTextSpeechs: {}}
          - name: Manager
            TextSender: {sender: "@Voice"}
            Label: {Enabled: false, Text: یک کاسه لازم دارم.}
            manager34:
              clickable: "@Facade"
              canvaser: "@Facade"
              Objs: ["@Potion", "@Unused", "@Scale Open", "@Fourth Table", "@Fourth Open", "@Mortar Spot", "@Cupboard", "@Mortar", "@Pounded", "@Fourth Scale", "@Fourth Solved", "@Herbs", "@Unused Too", "@Shelf", "@Pestle"]
              PrefsToGoToPuzzle: ${open}
              ItemNamsPieces: [bowl]
              ItemNamsPiecesM3: [letter]
              ItemNamsPiecesM4: [honey, ginger]
              koobesh: Sounds/ui/brass
              walkClip: Sounds/ui/tap
        """;

    private static ToolkitRig Enter(string open, string[] bar, params (string, object)[] keys)
    {
        var rig = new ToolkitRig(("weight.yaml", Room.Replace("${open}", open, StringComparison.Ordinal))).Given(keys);
        for (var i = 0; i < bar.Length; i++)
        {
            // The slots are written before the load so that the manager finds the items when the
            // scene starts.
            rig.Progress.Set(SubMenuManager.SlotKey(i), bar[i]);
        }

        return rig.Load("Weight Room Fixture");
    }

    /// <summary>
    /// Reading stops at the first empty slot, so an item behind a gap would be missing from the
    /// result. The expected lists therefore also prove that the remaining items have closed up.
    /// </summary>
    private static string[] Bar(ToolkitRig rig) =>
        [.. Enumerable.Range(0, 8).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))).TakeWhile(id => id.Length > 0)];

    [Fact]
    public void With_no_keys_asked_for_the_scale_is_open_and_its_control_leads_to_it_with_footsteps()
    {
        using var rig = Enter("[]", []);
        rig.Seconds(0.2f);
        Assert.True(rig.Object("Scale Open").ShownSelf);

        rig.Get<manager34>("Manager").GoToPuzzle();

        var change = rig.Get<BringAllCanvas>("Facade");
        // The footsteps are the manager's walkClip, compared by the last part of its name only.
        Assert.Equal((manager34.ScaleScene, "tap"), (change.SceneToLoadName, change.ChangeAudio?.Name[(change.ChangeAudio.Name.LastIndexOf('/') + 1)..]));
    }

    [Fact]
    public void With_a_key_missing_the_scale_stays_shut_the_bar_keeps_its_items_and_the_control_says_the_line()
    {
        // Just one of the two keys asked for is held, so the scale must stay shut and the bowl,
        // though listed as a spent item, must stay in the bar.
        using var rig = Enter("[bowlput, priest bowlm3]", ["bowl", "key"], ("bowlput", 1));
        rig.Seconds(1.5f);

        rig.Get<manager34>("Manager").GoToPuzzle();
        rig.Seconds(0.2f);

        Assert.False(rig.Object("Scale Open").ShownSelf);
        Assert.Equal(["bowl", "key"], Bar(rig));
        Assert.Equal("", rig.Get<BringAllCanvas>("Facade").SceneToLoadName);
        Assert.Equal("یک کاسه لازم دارم.", rig.Get<sendToTextSpeechs>("Voice").text);
    }

    [Fact]
    public void The_spent_items_leave_the_bar_from_the_last_slot_half_a_second_apart()
    {
        using var rig = Enter("[]", ["key", "letter", "honey", "ginger", "bowl", "bowl"]);
        rig.Seconds(0.1f);
        // The first bowl goes almost at once and the second half a second later. The letter, honey
        // and ginger stay because they belong to the other two lists.
        Assert.Equal(["key", "letter", "honey", "ginger", "bowl"], Bar(rig));
        rig.Seconds(0.5f);

        Assert.Equal(["key", "letter", "honey", "ginger"], Bar(rig));
    }

    [Fact]
    public void Once_solved_the_potion_shows_and_the_second_list_of_items_leaves()
    {
        // With the puzzle solved, the empty key list no longer opens the scale, and it is the
        // letter of the second list that leaves while the bowl stays.
        using var rig = Enter("[]", ["bowl", "letter"], ("weightpuzzlem3solve", 1), ("Hint140", 1));
        rig.Seconds(1f);

        Assert.Equal([true, false, true], new[] { "Potion", "Scale Open", "Mortar Spot" }.Select(n => rig.Object(n).ShownSelf));
        Assert.Equal(["bowl"], Bar(rig));
        Assert.True(rig.Get<Picture>("Shelf").TakesTaps);
    }

    [Fact]
    public void The_fourth_night_restores_the_mortar_and_its_silent_pounding_and_the_line_for_it()
    {
        using var rig = Enter("[]", [], ("weightpuzzlem3solve", 1), ("Hint210", 1), ("ataripuzm4", 1), ("milkm4", 1), ("Hoamam4", 1), ("Honeym4", 1), ("Hint228", 1), ("Hint229", 1));
        rig.Seconds(1.5f);

        Assert.Equal(manager34.MortarLine, rig.Get<Label>("Mortar Spot").Text);
        Assert.Equal([false, true, true, true, false], new[] { "Mortar Spot", "Mortar", "Pestle", "Pounded", "Herbs" }.Select(n => rig.Object(n).ShownSelf));
        Assert.True(rig.Get<Picture>("Cupboard").TakesTaps);
        // The brass sound is the manager's koobesh clip; a pounding restored from saved keys must
        // show its result without playing it.
        Assert.DoesNotContain(rig.Heard.Played, n => n.EndsWith("brass", StringComparison.Ordinal));
    }

    [Fact]
    public void The_last_of_the_four_things_takes_the_spent_items_and_leads_to_the_second_scale()
    {
        // Three of the four keys are given and shireHomem4 is held back, so the first call below
        // must change nothing.
        using var rig = Enter("[]", ["honey", "key", "ginger"], ("milkm4", 1), ("Hoamam4", 1), ("Honeym4", 1));
        rig.Seconds(0.5f);
        var manager = rig.Get<manager34>("Manager");
        manager.CheckAllToGoToPuzzle();
        rig.Seconds(2f);
        Assert.Equal(["honey", "key", "ginger"], Bar(rig));

        rig.Progress.Set("shireHomem4", 1);
        manager.CheckAllToGoToPuzzle();
        rig.Seconds(2.2f);

        Assert.Equal(["key"], Bar(rig));
        // The items have already gone here while the scene name is still empty; it is set only in
        // the three seconds that follow, so the removal comes first.
        Assert.Equal("", rig.Get<BringAllCanvas>("Facade").SceneToLoadName);
        rig.Seconds(3f);
        Assert.Equal(manager34.SecondScaleScene, rig.Get<BringAllCanvas>("Facade").SceneToLoadName);
    }
}
