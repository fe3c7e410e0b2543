/*
 * Runs a small made-up room with a darkscreenM2puzzle component and measures when its dark picture
 * turns on and off. The random source is seeded before the room loads, so a seed always replays
 * the same blackouts. Tests wait on the dark picture's state and compare it with the menu's Lucked
 * flag, which tells whether input is held.
 */
using System.Numerics;
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Blackout;

/// <summary>The light going at random: when, how long, and what it does to the input lock.</summary>
public sealed class BlackoutTests
{
    /// <summary>
    /// The door hides itself when clicked, so its shown state records whether a tap got through.
    /// The dark picture takes no taps, which leaves the input lock as the thing that can stop one.
    /// </summary>
    private const string Room = """
        scene: Blackout Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Door
            art: ui/shade.svg#shade
            Picture: {Alpha: 0, HitsFollowShape: false}
            on: {click: Door.Hide}
          - name: Failing Bulb
            darkscreenM2puzzle: {darkscreen: "@Dark.Picture", clickableobj: "@Facade"}
          - name: Dark
            art: ui/shade.svg#shade
            Picture: {Color: "#000000", TakesTaps: false, Enabled: false}
        """;

    /// <summary>
    /// A room without the blackout component, used to see what remains after leaving.
    /// </summary>
    private const string Elsewhere = """
        scene: Elsewhere Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
        """;

    private static ToolkitRig Enter(int seed)
    {
        var rig = new ToolkitRig(("blackout.yaml", Room), ("elsewhere.yaml", Elsewhere));
        // Must come before the load, so that the room's first draw already uses the seed.
        rig.Stage.Random.Reseed(seed);
        return rig.Load("Blackout Fixture");
    }

    private static bool Dark(ToolkitRig rig) => rig.Get<Picture>("Dark").Enabled;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Blackouts_come_5_to_14_s_apart_and_last_2_s_or_flicker_for_0_9_s_holding_input_while_dark(int seed)
    {
        using var rig = Enter(seed);
        var menu = orderingMenu.Instance(rig.Stage)!;
        for (var blackout = 0; blackout < 4; blackout++)
        {
            // Until gives the seconds waited, so each gap runs from the end of the last blackout,
            // or from entry for the first.
            var gap = rig.Until(() => Dark(rig), 20f);
            Assert.InRange(gap, 5f - 0.05f, 14f + 0.05f);
            Assert.True(menu.Lucked);
            var first = rig.Until(() => !Dark(rig), 3f);
            Assert.False(menu.Lucked);
            // One second separates the two kinds: a full blackout lasts about 2 s, while a
            // flicker's first dark part lasts about 0.3 s.
            if (first > 1f)
            {
                Assert.InRange(first, 1.95f, 2.05f);
                continue;
            }

            // A flicker: dark, light, dark, light, 0.3 s each.
            Assert.InRange(first, 0.25f, 0.35f);
            Assert.InRange(rig.Until(() => Dark(rig), 1f), 0.25f, 0.35f);
            Assert.InRange(rig.Until(() => !Dark(rig), 1f), 0.25f, 0.35f);
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_tap_pressed_in_the_light_goes_through_when_let_go_in_the_dark_and_one_pressed_in_the_dark_does_not(bool pressInLight, bool goesThrough)
    {
        const int seed = 5;
        float gap;
        // A first rig with the same seed finds out when the dark comes, so the second can be
        // stopped just before or after that moment.
        using (var probe = Enter(seed))
        {
            gap = probe.Until(() => Dark(probe), 20f);
        }

        using var rig = Enter(seed);
        var door = new Vector2(640, 360);
        var steps = (int)MathF.Round(gap / Screen.StepSeconds);
        // With a gap of 400 steps, this runs 397 to press in the light or 403 to press in the
        // dark. Three steps are well short of even a flicker's 0.3 s.
        for (var i = 0; i < steps - (pressInLight ? 3 : -3); i++)
        {
            rig.Stage.Step();
        }

        rig.Stage.Step([InputEvent.Move(door), InputEvent.Down(door)]);
        // Returns at once if it is already dark, so in both cases the pointer is let go in the
        // dark.
        rig.Until(() => Dark(rig), 1f);
        rig.Stage.Step();
        rig.Stage.Step([InputEvent.Up(door)]);
        rig.Stage.Step();
        Assert.Equal(goesThrough, rig.Object("Door").Shown is false);
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked, "the dark holds the input once the pointer is let go");
    }

    [Fact]
    public void A_blackout_leaves_in_place_a_lock_that_someone_else_took()
    {
        using var rig = Enter(7);
        var menu = orderingMenu.Instance(rig.Stage)!;
        // Takes the lock before the first blackout, which must then not release it when the light
        // returns.
        menu.FastLock();
        rig.Until(() => Dark(rig), 20f);
        rig.Until(() => !Dark(rig), 3f);
        Assert.True(menu.Lucked);
    }

    [Fact]
    public void Leaving_the_room_in_the_dark_gives_the_lock_back()
    {
        using var rig = Enter(11);
        rig.Until(() => Dark(rig), 20f);
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        rig.Load("Elsewhere Fixture");
        // The menu is looked up again after the load, so the check reads the one in use in the new
        // room.
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }
}
