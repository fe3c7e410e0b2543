/*
 * Loads small rooms written as text and checks how the road's managers restore their objects from
 * saved keys, and how their timed locks and lines run. Loaded marks the keys first and then loads
 * the room, so a manager meets them at its start. Tests then let the rig's time pass or run an
 * item order straight on the manager, and read the objects, the menu's lock and the progress.
 * AssertShown compares which of the watched objects are visible, and AssertOpen holds the state
 * shared by the tests of an opened path.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Road;

/// <summary>The road's three rooms, outside the car, the stone and the path to the village, on rooms of plain objects.</summary>
public sealed class RoadRoomsTests
{
    private const string Line = "مه راه را بلعیده.";

    /// <summary>
    /// With three dollar signs only triple braces are filled in, so the single braces of the room
    /// text stay as they are. The string is a constant, so what is put into it, here the menu, must
    /// be a constant too.
    /// </summary>
    private const string OutsideCar = $$$"""
        scene: Fixture Outside Car
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Outside
            Label: {Enabled: false, Text: باک خالی است.}
            manager9: {Objs: ["@Door", "@Open", "@Hasp", "@Emptied", "@Chain"], sp: Items/key}
          - name: Door
          - {name: Open, shown: false}
          - {name: Hasp, Picture: {Sprite: Items/lamp}}
          - {name: Emptied, shown: false}
          - name: Chain
        """;

    private const string Stone = """
        scene: Fixture Stone
        objects:
          - use: main camera
          - name: Fork
            Mnager10: {objs: ["@Hollow", "@Stone"], secsp: Items/key}
          - name: Hollow
          - {name: Stone, Picture: {Sprite: Items/lamp, TakesTaps: false}}
        """;

    /// <summary>
    /// The four closing braces after Line are three that end the insertion and one that closes the
    /// Label's map. TimeToWait is the minute of waiting that the timed tests below count on, so
    /// changing it moves their later marks, 67.1 seconds among them.
    /// </summary>
    private const string Path = $$$"""
        scene: Fixture Path
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Path
            Label: {Enabled: false, Text: {{{Line}}}}
            manager11:
              TimeToWait: 60
              SecondsSP: Items/key
              Objs: ["@Fog", "@Way", "@Butterflies", "@Houses", "@Hollow", "@Face", "@Back", "@Glint", "@Fog Wall", "@Board", "@Halo", "@Rose Set", "@Turn"]
          - name: Fog
          - {name: Way, shown: false}
          - {name: Butterflies, shown: false}
          - {name: Houses, Group: {BlocksTaps: false, Answers: false}}
          - name: Hollow
          - name: Face
          - {name: Back, shown: false}
          - name: Glint
          - {name: Fog Wall, Picture: {Sprite: Items/lamp}}
          - {name: Board, Picture: {Sprite: Items/lamp}}
          - {name: Halo, Particles: {}}
          - {name: Rose Set, shown: false}
          - {name: Turn, shown: false}
        """;

    /// <summary>
    /// An empty room without a manager of the road, there only so that a test has somewhere to
    /// leave to.
    /// </summary>
    private const string Elsewhere = """
        scene: Fixture Elsewhere
        objects:
          - use: main camera
        """;

    /// <summary>
    /// Hint98 opens the shed, and miss3puzlelist2 counts only on top of it: alone it leaves the
    /// door and chain in place. The hasp changes from lamp to key as soon as the shed is open.
    /// </summary>
    [Theory]
    [InlineData("", "Door, Chain", "lamp")]
    [InlineData("Hint98", "Open", "key")]
    [InlineData("Hint98 miss3puzlelist2", "Emptied", "key")]
    [InlineData("miss3puzlelist2", "Door, Chain", "lamp")]
    public void Outside_the_car_the_shed_is_restored_from_the_crowbar_and_the_search(string keys, string shown, string hasp)
    {
        // sawoutcarm3 is marked in advance so that the room counts as visited and its first line
        // and lock stay out of the way.
        using var rig = Loaded(OutsideCar, "Fixture Outside Car", "sawoutcarm3 " + keys);
        AssertShown(rig, ["Door", "Open", "Emptied", "Chain"], shown);
        Assert.Equal(hasp, rig.Get<Picture>("Hasp").Sprite?.Name);
    }

    [Fact]
    public void The_crowbar_used_on_the_shed_opens_it_at_once_through_its_order()
    {
        using var rig = Loaded(OutsideCar, "Fixture Outside Car", "sawoutcarm3");
        // The order is run directly on the manager, without an item being carried or the menu
        // used. No time passes before the check, so the objects must change within the call.
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 14, rig.Get<manager9>("Outside"));
        AssertShown(rig, ["Door", "Open", "Emptied", "Chain"], "Open");
    }

    [Fact]
    public void The_first_step_outside_the_car_leaves_the_player_eight_seconds_then_says_its_line_under_a_short_lock_once()
    {
        using var rig = Loaded(OutsideCar, "Fixture Outside Car", "");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        // The visit is saved as the room loads, well before the line is said, so leaving early
        // would still use it up.
        Assert.Equal(1, rig.Progress.Int("sawoutcarm3"));
        // The two checks stand either side of the eighth second, at 7.9 and 8.1. The lock must be
        // gone by 10.1.
        rig.Seconds(7.9f);
        Assert.False(menu.Lucked);
        rig.Seconds(0.2f);
        Assert.True(menu.Lucked);
        Assert.Equal(Fa.faConvert("باک خالی است."), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(2f);
        Assert.False(menu.Lucked);

        // The old line is cleared first, or it could be taken for a new one after the second load.
        // The 10.5 seconds then outlast both the eight-second wait and the lock.
        rig.Get<Label>("Hint Text").Text = "";
        rig.Load("Fixture Outside Car");
        rig.Seconds(10.5f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.Equal("", rig.Get<Label>("Hint Text").Text);
    }

    /// <summary>
    /// The order is run in both cases, so the second one also shows that using the petrol on a
    /// stone already burnt leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData("", "lamp", false)]
    [InlineData("petrolonstonem3", "key", true)]
    public void The_stone_keeps_its_burnt_face_once_the_petrol_is_on_it(string keys, string sprite, bool taps)
    {
        using var rig = Loaded(Stone, "Fixture Stone", keys);
        Assert.Equal(sprite, rig.Get<Picture>("Stone").Sprite?.Name);
        Assert.Equal(taps, rig.Get<Picture>("Stone").TakesTaps);

        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 15, rig.Get<Mnager10>("Fork"));
        Assert.Equal(1, rig.Progress.Int("petrolonstonem3"));
        Assert.Equal("key", rig.Get<Picture>("Stone").Sprite?.Name);
        Assert.True(rig.Get<Picture>("Stone").TakesTaps);
    }

    [Fact]
    public void The_path_shows_itself_only_after_a_minute_of_waiting_then_opens_under_a_short_lock_and_its_halo_fades()
    {
        // Counted from the load, the line is up by 2.1 seconds and the first lock ends between 6.9
        // and 7.1. The sixty seconds of waiting start there, so the path becomes known between
        // 66.9 and 67.1.
        using var rig = Loaded(Path, "Fixture Path", "");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        rig.Seconds(2.1f);
        Assert.Equal(Fa.faConvert(Line), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(4.8f);
        Assert.True(menu.Lucked);
        rig.Seconds(0.2f);
        Assert.False(menu.Lucked);

        rig.Seconds(59.8f);
        Assert.False(rig.Progress.Exists("PathToVillageM3"));
        rig.Seconds(0.2f);
        // The path is saved as known when the second lock begins, while the way itself is still
        // hidden. It is open by the time that lock ends, within five seconds.
        Assert.Equal(1, rig.Progress.Int("PathToVillageM3"));
        Assert.True(menu.Lucked);
        Assert.False(rig.Object("Way").ShownSelf);

        rig.Seconds(5f);
        Assert.False(menu.Lucked);
        AssertOpen(rig);
        rig.Seconds(2f);
        // A range is used because the halo is caught in mid fade, two seconds after the lock was
        // seen to be off. Another 4.8 seconds on it has to be hidden altogether.
        Assert.InRange(rig.Get<Particles>("Halo").Alpha, 0.65f, 0.75f);
        rig.Seconds(4.8f);
        Assert.False(rig.Object("Halo").ShownSelf);
    }

    [Fact]
    public void Leaving_the_path_before_it_shows_itself_leaves_it_unknown_and_the_next_visit_waits_again()
    {
        using var rig = Loaded(Path, "Fixture Path", "");
        // Forty seconds are past the first lock but short of the minute, so the wait is cut off
        // halfway. Nothing of it is saved, and the new load starts with the lock and the hidden
        // way again.
        rig.Seconds(40f);
        rig.Load("Fixture Path");
        Assert.False(rig.Progress.Exists("PathToVillageM3"));
        Assert.True(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.False(rig.Object("Way").ShownSelf);
    }

    [Fact]
    public void A_path_already_known_is_open_at_once_without_its_line_or_its_fog()
    {
        using var rig = Loaded(Path, "Fixture Path", "PathToVillageM3");
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.False(rig.Object("Fog").ShownSelf);
        Assert.False(rig.Object("Halo").ShownSelf);
        AssertOpen(rig);
        // Three seconds go beyond the 2.1 by which an unknown path has said its line, so an empty
        // hint means the line was left out.
        rig.Seconds(3f);
        Assert.Equal("", rig.Get<Label>("Hint Text").Text);
    }

    /// <summary>
    /// The times fall just after each room takes its lock: eight seconds outside the car, and seven
    /// plus sixty on the path.
    /// </summary>
    [Theory]
    [InlineData(nameof(OutsideCar), 8.1f)]
    [InlineData(nameof(Path), 67.1f)]
    public void A_leave_begun_just_before_a_rooms_lock_does_not_take_the_lock_along_with_it(string room, float locksAt)
    {
        // The room comes in as the name of its constant, and a name other than OutsideCar picks
        // the path.
        var (yaml, scene) = room == nameof(OutsideCar) ? (OutsideCar, "Fixture Outside Car") : (Path, "Fixture Path");
        using var rig = Loaded(yaml, scene, "");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        // The menu is kept across the load so that the same one, still locked, can be read in the
        // next room. Otherwise the check would not be about the lock that was taken.
        rig.Stage.KeepAcrossLoads(menu.Owner);
        rig.Seconds(locksAt);
        Assert.True(menu.Lucked);

        rig.Load("Fixture Elsewhere");
        // Six seconds are longer than either room's lock, about two outside the car and under five
        // on the path, so a lock still held would have no end coming.
        rig.Seconds(6f);
        Assert.False(menu.Lucked);
    }

    /// <summary>
    /// Without keys the hollow is empty, the used rose replaces it with the rose set, and the
    /// puzzle done with its turn already shown leaves only the back. The puzzle done but its turn
    /// not yet shown is left to the next test.
    /// </summary>
    [Theory]
    [InlineData("rozeusedonpuzm3", "Face, Glint, Rose Set", "lamp")]
    [InlineData("rozeusedonpuzm3 golerozm3puz rozeusedonpuzm3Shown", "Back", "key")]
    [InlineData("", "Hollow, Face, Glint", "lamp")]
    public void The_rose_board_is_restored_from_the_rose_the_puzzle_and_its_turn(string keys, string shown, string board)
    {
        using var rig = Loaded(Path, "Fixture Path", "PathToVillageM3 " + keys);
        AssertShown(rig, ["Hollow", "Face", "Back", "Glint", "Rose Set"], shown);
        Assert.Equal(board, rig.Get<Picture>("Board").Sprite?.Name);
    }

    [Fact]
    public void The_board_turns_once_under_the_lock_the_first_time_the_puzzle_is_found_done()
    {
        using var rig = Loaded(Path, "Fixture Path", "PathToVillageM3 rozeusedonpuzm3 golerozm3puz");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        rig.Seconds(2.1f);
        // The turn is saved as shown while it is still running, when the front objects are still
        // in place. They give way to the back only once it is over, and the lock goes with them.
        Assert.Equal(1, rig.Progress.Int("rozeusedonpuzm3Shown"));
        Assert.True(rig.Object("Turn").ShownSelf);
        AssertShown(rig, ["Hollow", "Face", "Back", "Glint", "Rose Set"], "Face, Glint, Rose Set");
        rig.Seconds(2f);
        Assert.False(menu.Lucked);
        AssertShown(rig, ["Hollow", "Face", "Back", "Glint", "Rose Set"], "Back");
        Assert.Equal("key", rig.Get<Picture>("Board").Sprite?.Name);
    }

    private static void AssertOpen(ToolkitRig rig)
    {
        Assert.True(rig.Object("Way").ShownSelf);
        Assert.True(rig.Object("Butterflies").ShownSelf);
        Assert.False(rig.Get<Picture>("Fog Wall").TakesTaps);
        Assert.True(rig.Get<Group>("Houses").BlocksTaps);
        Assert.True(rig.Get<Group>("Houses").Answers);
    }

    /// <summary>
    /// Both sides are sorted, so the order of names does not matter. Watched objects missing from
    /// the shown list must be hidden, and an empty list means that none of them may be visible. A
    /// name that is not watched makes the check fail, so it must stand in both.
    /// </summary>
    private static void AssertShown(ToolkitRig rig, string[] watched, string shown) =>
        Assert.Equal(shown.Split(", ", StringSplitOptions.RemoveEmptyEntries).Order(), watched.Where(n => rig.Object(n).ShownSelf).Order());

    /// <summary>
    /// Keys are parted by spaces, and empty pieces are dropped, so an empty string or a trailing
    /// space marks nothing. Marking has to come before Load, since the rooms restore themselves
    /// from the keys as they start.
    /// </summary>
    private static ToolkitRig Loaded(string yaml, string scene, string keys)
    {
        var rig = new ToolkitRig(("room.yaml", yaml), ("elsewhere.yaml", Elsewhere));
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            rig.Progress.Mark(key);
        }

        return rig.Load(scene);
    }
}
