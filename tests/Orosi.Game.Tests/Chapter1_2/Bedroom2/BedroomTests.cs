/*
 * Loads the bedroom scene with chosen progress values and checks what the room shows, what it
 * stores and where it leads. Each test enters through a ToolkitRig, taps objects or calls the
 * room's components directly, lets game time run, and reads the outcome from progress keys, shown
 * objects and the scene name. Nothing is shared between tests but the constant key names, as each
 * builds its own rig.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Bedroom2;

/// <summary>The shipped child's room of that winter, entered in the states the road leaves it in.</summary>
public sealed class BedroomTests
{
    /// <summary>
    /// Progress keys, matched letter for letter, so their uneven spelling must stay. The dressing
    /// table test leaves out the first one and adds it later.
    /// </summary>
    private static readonly string[] Queens = ["automn queenm2", "snow queenm2", "spring-queenm2", "summer-dollm2"];

    /// <summary>
    /// Values are set before the load so that the room finds them on entry. The half second lets
    /// its opening steps run before a test looks. The caller disposes the rig.
    /// </summary>
    private static ToolkitRig Enter(params (string Key, int Value)[] given)
    {
        var rig = new ToolkitRig();
        foreach (var (key, value) in given)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load("2-Bedroom M2");
        rig.Seconds(0.5f);
        return rig;
    }

    /// <summary>
    /// The state after the mirror has been touched, with a test's own pairs added at the end.
    /// </summary>
    private static (string, int)[] Touched(params (string, int)[] more) =>
        [("notonmirrorm2", 1), ("HandTouchedM2mirror", 1), ("mojasamem2num", 1), .. more];

    /// <summary>
    /// Reads the keys numbered 1 to 3 into positions 0 to 2, so position i belongs to the object
    /// named Angel Look i + 1.
    /// </summary>
    private static int[] AngelKeys(ToolkitRig rig) => [.. Enumerable.Range(1, 3).Select(i => rig.Progress.Int("mojasamem2num" + i))];

    [Fact]
    public void The_first_visit_draws_two_of_the_three_angel_keys_once_and_sets_the_exposure_and_the_step()
    {
        using var rig = Enter();
        var drawn = AngelKeys(rig);

        Assert.Equal(2, drawn.Sum());
        Assert.Equal(1, rig.Progress.Int("mojasamem2num"));
        Assert.Equal(1, rig.Progress.Int("timeonmirrorworldpassed"));
        Assert.Equal(1, rig.Progress.Int("Hint43"));

        // The look left at 0 is the one the room shows.
        for (var i = 0; i < 3; i++)
        {
            // If the draw were 1, 0, 1, only Angel Look 2 would be shown.
            Assert.Equal(drawn[i] == 0, rig.Object("Angel Look " + (i + 1)).ShownSelf);
        }

        // A second entry in the same rig keeps the progress, so a repeated draw would be likely to
        // show up as different keys.
        rig.Load("2-Bedroom M2");
        rig.Seconds(0.5f);
        Assert.Equal(drawn, AngelKeys(rig));
    }

    /// <summary>
    /// The cases sit on both sides of the limit: 299 is let through, 300 and 301 are not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(299, true)]
    [InlineData(300, false)]
    [InlineData(301, false)]
    public void The_touched_mirror_lets_the_player_through_only_below_the_limit(int exposure, bool through)
    {
        using var rig = Enter(Touched());
        Assert.True(rig.Object("Mirror Pass").ShownSelf);
        Assert.False(rig.Object("Mirror Cloth").ShownSelf);

        // The room's meter lowers the cold once a second, so the value is set in the step of the tap.
        rig.Progress.Set("timeonmirrorworldpassed", exposure);
        rig.Get<bedroomm2manager>("Bedroom").checktoentermirror();
        rig.Seconds(1.5f);

        Assert.Equal(through ? "Mirror Bedroom M2" : "2-Bedroom M2", rig.Stage.SceneName);
        // The hint has a different edge from the passage: at exactly 300 the player is stopped
        // without it, and from 301 it appears.
        Assert.Equal(exposure > 300, rig.Object("Hint Frame").ShownSelf);
    }

    [Fact]
    public void The_hand_on_the_cloth_shakes_the_room_and_leaves_it_where_it_stood()
    {
        using var rig = Enter(("notonmirrorm2", 1), ("mojasamem2num", 1));
        var room = rig.Object("Room");
        // The resting position is read before the tap, as it is the only measure of where the room
        // must return.
        var rest = room.LocalPosition;
        Assert.True(rig.Object("Hand Spot").ShownSelf);

        rig.Tap("Hand Spot");
        // Six seconds lands in the middle of the shaking, when the room is off its place and the
        // way out is closed.
        rig.Seconds(6f);
        Assert.NotEqual(rest, room.LocalPosition);
        Assert.False(rig.Tappable("To 2-Upstairs M2"));

        // By 26 seconds after the tap the whole sequence must be over, with its progress stored
        // and the exit open again.
        rig.Seconds(20f);
        Assert.Equal(rest, room.LocalPosition);
        Assert.Equal(1, rig.Progress.Int("HandTouchedM2mirror"));
        Assert.Equal(1, rig.Progress.Int("Hint44"));
        Assert.True(rig.Object("Mirror Pass").ShownSelf);
        Assert.True(rig.Object("Cloth Fallen").ShownSelf);
        Assert.True(rig.Tappable("To 2-Upstairs M2"));
    }

    [Fact]
    public void The_face_in_the_cloth_screams_the_lamp_out_for_a_while_and_gives_the_room_back()
    {
        using var rig = Enter(("notonmirrorm2", 1), ("mojasamem2num", 1));
        Assert.True(rig.Object("Mirror Face").ShownSelf);

        rig.Tap("Mirror Face");
        // One second in, the lamp is out and the input is held; by 6.5 seconds both must be
        // restored.
        rig.Seconds(1f);
        Assert.False(rig.Object("Lamp Glow").ShownSelf);
        Assert.True(rig.Object("Scream Shade").ShownSelf);
        Assert.False(Orosi.Game.Shell.orderingMenu.Instance(rig.Stage)!.InputIsFree);

        rig.Seconds(5.5f);
        Assert.True(rig.Object("Lamp Glow").ShownSelf);
        Assert.True(rig.Object("Mirror Cloth").ShownSelf);
        Assert.True(Orosi.Game.Shell.orderingMenu.Instance(rig.Stage)!.InputIsFree);
    }

    [Fact]
    public void The_dressing_table_opens_the_queens_only_with_all_four_held()
    {
        // Skipping the first name gives three of the four queens, so the table must answer with
        // its line and stay in the room.
        using var rig = Enter(Touched([.. Queens.Skip(1).Select(q => (q, 1))]));
        rig.Tap("Dressing Table");
        rig.Seconds(1.5f);
        Assert.Equal("2-Bedroom M2", rig.Stage.SceneName);
        Assert.True(rig.Object("Queens Line").ShownSelf);

        rig.Progress.Set(Queens[0], 1);
        rig.Tap("Dressing Table");
        // Checks the destination right after the tap, with no time run, so it reads the requested
        // scene and not the current one.
        Assert.Equal("Queen Puzzle", rig.Get<Orosi.Game.Shell.BringAllCanvas>("Facade").SceneToLoadName);
    }

    [Fact]
    public void The_green_medallion_moves_the_card_once_however_often_it_is_checked()
    {
        // Any card with a next one will do: the advance is counted, not read.
        using var rig = Enter(Touched(("currentMission", 2), ("Hint85", 1)));
        rig.Seconds(6f);
        rig.Progress.Set("greenMedalionm2", 1);
        var manager = rig.Get<bedroomm2manager>("Bedroom");
        // Runs the check directly, so the test decides when and how often it happens.
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.Destroy, 6, manager);
        Assert.Equal(1, rig.Progress.Int("Hint86"));
        Assert.Equal(3, rig.Progress.Int("currentMission"));

        // Repeats the check and then enters the room again. The card must stay at 3 through both,
        // since a second advance would make it 4.
        rig.Seconds(6f);
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.Destroy, 6, manager);
        rig.Load("2-Bedroom M2");
        rig.Seconds(6f);
        Assert.Equal(3, rig.Progress.Int("currentMission"));
    }

    [Fact]
    public void The_torch_step_waits_for_both_the_torch_and_the_batteries()
    {
        // Only the torch is held on entry, so the hint must still be 0; adding the batteries
        // completes the pair.
        using var rig = Enter(Touched(("TorchM2", 1)));
        Assert.Equal(0, rig.Progress.Int("Hint82"));

        rig.Progress.Set("BatteryM2", 1);
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.Destroy, 4, rig.Get<bedroomm2managarpart1dream>("Dream"));
        Assert.Equal(1, rig.Progress.Int("Hint82"));
    }

    [Fact]
    public void An_opened_drawer_and_wardrobe_door_come_back_open()
    {
        // Both hints are set before the load and nothing is tapped, so the open look has to come
        // from the stored progress.
        using var rig = Enter(Touched(("Hint81", 1), ("Hint87", 1)));

        Assert.True(rig.Object("Drawer Things").ShownSelf);
        Assert.Equal("drawer-open", rig.Get<Orosi.Stage.Picture>("Drawer").Sprite?.Name);
        Assert.True(rig.Object("Stair").ShownSelf);
        Assert.False(rig.Object("Leaf Socket").ShownSelf);
        Assert.Equal("wardrobe-doors-open", rig.Get<Orosi.Stage.Picture>("Wardrobe Doors").Sprite?.Name);
    }

    [Fact]
    public void The_angel_takes_the_postcard_gives_one_point_and_lets_the_room_go()
    {
        using var rig = Enter(Touched(("postkardm2", 1)));
        // Later checks compare with this value, so they hold whatever score a new game starts
        // with.
        var before = rig.Progress.Int("happiness");
        rig.Progress.Set("SubMenu0ItemName", "postkardm2");
        rig.Load("2-Bedroom M2");
        rig.Seconds(1f);

        var menu = Orosi.Game.Shell.orderingMenu.Instance(rig.Stage)!;
        // Names the item in hand directly, in place of choosing it in the menu, before the angel
        // is asked to take it.
        menu.ItemNameCurr = "postkardm2";
        rig.Get<ItemforPeople>("Angel").GetItem();
        rig.Seconds(4f);

        Assert.Equal(1, rig.Progress.Int("mojasamehm2ended"));
        Assert.False(rig.Object("Angel").ShownSelf);
        Assert.Equal("angel-done", rig.Get<Orosi.Stage.Picture>("Angel Plinth").Sprite?.Name);
        Assert.Equal(before + 1, rig.Progress.Int("happiness"));
        Assert.True(menu.InputIsFree);

        // The point is the room's own: a later visit gives no more.
        rig.Load("2-Bedroom M2");
        rig.Seconds(4f);
        Assert.Equal(before + 1, rig.Progress.Int("happiness"));
        Assert.True(menu.InputIsFree);
    }
}
