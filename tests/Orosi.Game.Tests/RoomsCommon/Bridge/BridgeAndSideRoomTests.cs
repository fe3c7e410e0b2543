/*
 * Checks that manager15 and manager21 rebuild their rooms from the keys in the profile, and that
 * the bridge's own scenes play with the right timing and lock. Each test writes keys with Given
 * before Load, lets a moment pass, then compares which objects are shown with a row of expected
 * values. The two name lists give the meaning of the columns in those rows, so a list and its rows
 * must change together.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.Bridge;

/// <summary>The bridge's place and the side room, restored from the profile on fixtures of plain objects.</summary>
public sealed class BridgeAndSideRoomTests
{
    /// <summary>
    /// The manager knows these objects by their place in Objs, so their order matters. Planks
    /// starts both hidden and at alpha 0, so restoring it takes two changes.
    /// </summary>
    private const string Bridge = """
        scene: Bridge Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - {name: Lamps Lit, shown: false}
          - {name: Planks, shown: false, Group: {Alpha: 0}}
          - {name: Rail, shown: false}
          - {name: Nest, shown: false}
          - {name: Ladder, shown: false}
          - {name: Climb, shown: false}
          - {name: Climbed, shown: false}
          - {name: Mist, shown: false}
          - name: Manager
            Label: {Enabled: false, Text: لانه‌ی کلاغ}
            manager15: {clickable: "@Facade", Objs: ["@Lamps Lit", "@Planks", "@Rail", "@Nest", "@Ladder", "@Climb", "@Climbed", "@Mist"]}
        """;

    /// <summary>
    /// Unused only fills the third place in objs, keeping the later objects at their positions.
    /// Chest starts without taking taps, so a change there comes from the manager.
    /// </summary>
    private const string SideRoom = """
        scene: Side Room Fixture
        objects:
          - use: main camera
          - {name: Shelf Sorted, shown: false}
          - {name: Shelf}
          - {name: Unused}
          - {name: Trunk, shown: false}
          - {name: Trunk Done, shown: false}
          - {name: Chest, art: items/key.svg, Picture: {TakesTaps: false}}
          - {name: Bottle, shown: false}
          - {name: Fourth List, shown: false}
          - {name: Fourth Done, shown: false}
          - name: Manager
            manager21: {objs: ["@Shelf Sorted", "@Shelf", "@Unused", "@Trunk", "@Trunk Done", "@Chest", "@Bottle", "@Fourth List", "@Fourth Done"]}
        """;

    private static readonly string[] BridgeParts = ["Lamps Lit", "Planks", "Rail", "Nest", "Ladder", "Climb", "Climbed", "Mist"];

    /// <summary>
    /// Leaves out Unused, which no row checks, and Chest, whose taps are checked separately; the
    /// rows therefore have seven values for nine objects.
    /// </summary>
    private static readonly string[] SideParts = ["Shelf Sorted", "Shelf", "Trunk", "Trunk Done", "Bottle", "Fourth List", "Fourth Done"];

    /// <summary>
    /// Turns a row's text into profile entries of value 1: "Hint103 Hint160" gives two pairs, and a
    /// text without names gives none.
    /// </summary>
    private static (string, object)[] Keys(string keys) => [.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(k => (k, (object)1))];

    /// <summary>
    /// Hint103 and Hint160 together bring the lamps, planks and rail. In the rows with
    /// miss4puzlelist2, Climbed is shown and Climb is not, while Ladder still depends on Hint206.
    /// </summary>
    [Theory]
    [InlineData("", new[] { false, false, false, false, false, false, false, false })]
    [InlineData("Hint103 Hint160", new[] { true, true, true, false, false, false, false, false })]
    [InlineData("Hint103 Hint160 Hint202 Hint203 Hint206", new[] { true, true, true, true, true, true, false, false })]
    [InlineData("Hint206 miss4puzlelist2", new[] { false, false, false, false, true, false, true, false })]
    [InlineData("miss4puzlelist2", new[] { false, false, false, false, false, false, true, false })]
    public void The_bridge_place_restores_what_its_steps_left(string keys, bool[] shown)
    {
        using var rig = new ToolkitRig(("bridge.yaml", Bridge)).Given(Keys(keys)).Load("Bridge Fixture");
        rig.Seconds(0.2f);

        Assert.Equal(shown, BridgeParts.Select(n => rig.Object(n).ShownSelf));
        // Column 1 is Planks, which must be fully opaque when shown and keep its alpha of 0
        // otherwise.
        Assert.Equal(shown[1] ? 1f : 0f, rig.Get<Group>("Planks").Alpha);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    /// <summary>
    /// Half a second in, the mist is up and the planks are still hidden. The rail follows 2.4 to
    /// 2.7 seconds later, about three seconds after ShowPol, and by then the planks are opaque and
    /// the lock is off.
    /// </summary>
    [Fact]
    public void The_bridge_comes_in_over_two_seconds_under_the_lock_after_its_mist()
    {
        using var rig = new ToolkitRig(("bridge.yaml", Bridge)).Load("Bridge Fixture");
        rig.Seconds(0.2f);
        var menu = orderingMenu.Instance(rig.Stage)!;

        rig.Get<manager15>("Manager").ShowPol();
        rig.Seconds(0.5f);
        Assert.True(menu.Lucked);
        Assert.True(rig.Object("Mist").ShownSelf);
        Assert.False(rig.Object("Planks").ShownSelf);
        var took = rig.Until(() => rig.Object("Rail").ShownSelf, 5f);

        Assert.InRange(took, 2.4f, 2.7f);
        Assert.Equal(1f, rig.Get<Group>("Planks").Alpha, 2);
        Assert.False(menu.Lucked);
    }

    /// <summary>
    /// Hint202 without Hint203 makes the nest's line play. Hint203 is written within the first half
    /// second, while the lock is still on, so the second load finds it and shows the picture alone.
    /// The lock ends by 8.1 seconds, with the hint frame up.
    /// </summary>
    [Fact]
    public void The_nest_is_shown_once_with_its_line_and_only_its_picture_after()
    {
        using var rig = new ToolkitRig(("bridge.yaml", Bridge)).Given(("Hint202", 1)).Load("Bridge Fixture");
        var menu = orderingMenu.Instance(rig.Stage)!;
        rig.Seconds(0.5f);
        Assert.Equal(1, rig.Progress.Int("Hint203"));
        Assert.True(menu.Lucked);
        rig.Seconds(7.6f);
        Assert.False(menu.Lucked);
        Assert.True(menu.HintFrameUp);

        rig.Load("Bridge Fixture");
        rig.Seconds(0.5f);

        Assert.True(rig.Object("Nest").ShownSelf);
        // The menu is asked for again, since the one held above was taken before the room was
        // loaded anew.
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    /// <summary>
    /// samepuzllem3 swaps Shelf for Shelf Sorted. Hint140 adds Trunk and Bottle and lets the chest
    /// take taps; miss3puzlelist4 then puts Trunk Done in Trunk's place and leaves the other two
    /// alone. Hint171 and miss4puzlelist3 do the same for the fourth list.
    /// </summary>
    [Theory]
    [InlineData("", new[] { false, true, false, false, false, false, false }, false)]
    [InlineData("samepuzllem3", new[] { true, false, false, false, false, false, false }, false)]
    [InlineData("samepuzllem3 Hint140", new[] { true, false, true, false, true, false, false }, true)]
    [InlineData("samepuzllem3 Hint140 miss3puzlelist4", new[] { true, false, false, true, true, false, false }, true)]
    [InlineData("Hint171", new[] { false, true, false, false, false, true, false }, false)]
    [InlineData("Hint171 miss4puzlelist3", new[] { false, true, false, false, false, false, true }, false)]
    public void The_side_room_restores_its_shelf_its_trunk_and_its_lists(string keys, bool[] shown, bool chestTakesTaps)
    {
        using var rig = new ToolkitRig(("side.yaml", SideRoom)).Given(Keys(keys)).Load("Side Room Fixture");
        rig.Seconds(0.2f);

        Assert.Equal(shown, SideParts.Select(n => rig.Object(n).ShownSelf));
        Assert.Equal(chestTakesTaps, rig.Get<Picture>("Chest").TakesTaps);
        // Hint172 is written just when the fourth list is shown unfinished. Contains searches the
        // row's text, which works because no key name in these rows is part of another.
        Assert.Equal(keys.Contains("Hint171") && !keys.Contains("miss4puzlelist3"), rig.Progress.Exists("Hint172"));
    }
}
