/*
 * Checks the ways between scenes: when a hotspot lets the player through, which cursor it shows,
 * and how its halo and the separate autoHalleh glow brighten and dim. The shared room holds a Door
 * with passwithpref and, at the same place, a hidden Glow that the door refers to as its halo. Rig
 * writes the needed progress first, then loads the room and steps once, so the door has already
 * judged its keys when a test begins. The light tests read timings and the red channel of the
 * picture's material.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class NavigationTests
{
    /// <summary>
    /// The doubled dollar sign makes only double braces insert a value, so the single braces of the
    /// scene format stay literal. Glow lies exactly over Door and takes no taps, so a tap at 2, 0
    /// reaches the door.
    /// </summary>
    private static string Room(string prefs) => $$"""
        scene: Room
        objects:
          - name: Door
            position: [2, 0]
            Picture: {Sprite: Items/spot, Size: [1, 1]}
            passwithpref: {Prefs: {{prefs}}, Texts: [It is locked., Too dark.], AppToLoad: Hall, Halleh: "@Glow"}
          - name: Glow
            shown: false
            position: [2, 0]
            Picture: {Sprite: Items/spot, Size: [1, 1], TakesTaps: false}
            hallehChangeLevel: {ImageToHalleh: Items/spot}
        """;

    private static ShellRig Rig(string prefs = "[]", Action<ShellRig>? before = null)
    {
        var rig = new ShellRig(("scenes/room.yaml", Room(prefs)), ("art/items/spot.svg", "<svg/>"));
        // Must come before Load: keys and switches written here are in place when the room's
        // objects start.
        before?.Invoke(rig);
        rig.Load("Room").Steps(1);
        return rig;
    }

    /// <summary>
    /// Returns -1 when the picture has no material, so a halo that was never lit is not mistaken
    /// for one that dimmed to 0.
    /// </summary>
    private static float Light(ShellRig rig) => rig.Get<Picture>("Glow").Material?.Color.R ?? -1f;

    /// <summary>
    /// Just lampLit is marked. An empty name does not hold the door shut, and one missing key is
    /// enough to close it, even beside a key that is set.
    /// </summary>
    [Theory]
    [InlineData("[]", true)]
    [InlineData("[lampLit, \"\"]", true)]
    [InlineData("[lampLit, doorOpen]", false)]
    [InlineData("[doorOpen]", false)]
    public void The_way_is_open_and_its_halo_shown_only_when_every_named_key_is_set(string prefs, bool open)
    {
        using var rig = Rig(prefs, r => r.Progress.Mark("lampLit"));
        var door = rig.Get<passwithpref>("Door");

        Assert.Equal(open, door.CanLoadLevel);
        Assert.Equal(open, rig.Object("Glow").ShownSelf);
        door.OnClickk();
        Assert.Equal(open, door.CanLoadLevel);
        // Passing through an open door switches off its taps; a refused click leaves them on, so
        // the player can try again.
        Assert.Equal(!open, rig.Get<Picture>("Door").TakesTaps);
    }

    [Theory]
    [InlineData("zarreBin", "i7")]
    [InlineData("left", "i0")]
    public void Hovering_a_spot_to_look_at_shows_the_magnifier_and_a_way_out_leaves_the_shape(string direction, string shape)
    {
        var icons = Enumerable.Range(0, 11).Select(i => ($"art/items/i{i}.svg", "<svg/>"));
        // The direction is spliced into the door's line, and the blank first line of the added
        // text supplies the line break that the room's text lacks at its end.
        var scene = Room("[]").Replace("AppToLoad: Hall,", $"AppToLoad: Hall, Direction: {direction},") + """

              - name: Cursor
                cursorManager: {MouseImage: "@Cursor.Picture", MouseIcons: [Items/i0, Items/i1, Items/i2, Items/i3, Items/i4, Items/i5, Items/i6, Items/i7, Items/i8, Items/i9, Items/i10]}
                Picture: {Sprite: Items/i0, TakesTaps: false}
            """;
        using var rig = new ShellRig([("scenes/room.yaml", scene), ("art/items/spot.svg", "<svg/>"), .. icons]).Load("Room");
        var menu = rig.Stage.Create("Menu Canvas");
        // The menu is never shown here; it is registered by hand so that the hotspot can reach the
        // cursor manager through it.
        menu.Hide();
        var placed = menu.Add<orderingMenu>();
        rig.Stage.Singles.Set(placed);
        placed.mouseManager = rig.Get<cursorManager>("Cursor");

        rig.PointAt(new Vector2(2, 0));
        var hovered = rig.Get<Picture>("Cursor").Sprite!.Name;
        // Points at empty space. The expected shape is the same before and after, so leaving a
        // hotspot does not reset the cursor.
        rig.PointAt(new Vector2(-6, 3));

        Assert.Equal(shape, hovered);
        Assert.Equal(shape, rig.Get<Picture>("Cursor").Sprite!.Name);
    }

    [Fact]
    public void After_a_departure_the_hotspot_takes_no_tap_for_a_second()
    {
        using var rig = Rig();
        rig.Tap(new Vector2(2, 0));
        Assert.False(rig.Get<Picture>("Door").TakesTaps);

        // The tap itself turns the hotspot off; it is still off at 0.9 seconds and back on by 1.1,
        // which keeps a second tap from starting another departure.
        rig.Seconds(0.9f);
        Assert.False(rig.Get<Picture>("Door").TakesTaps);
        rig.Seconds(0.2f);
        Assert.True(rig.Get<Picture>("Door").TakesTaps);
    }

    [Fact]
    public void A_shown_halo_pulses_until_the_first_touch_and_stays_dark_after_it()
    {
        using var rig = Rig();
        rig.Seconds(0.5f);
        Assert.InRange(Light(rig), 0.4f, 0.6f);

        rig.Tap(new Vector2(2, 0));
        // Moves the pointer off the door, so that hovering cannot account for the light read next.
        // Four more seconds leave ample time for a pulse to show if it were still running.
        rig.PointAt(new Vector2(-5, 3));
        rig.Steps(2);
        Assert.Equal(0f, Light(rig));
        rig.Seconds(4f);
        Assert.Equal(0f, Light(rig));
        rig.NoFaults();
    }

    [Fact]
    public void A_hover_lights_the_halo_and_leaving_dims_it_from_where_it_got()
    {
        using var rig = Rig();
        var halo = rig.Get<hallehChangeLevel>("Glow");
        halo.HallehEnter();
        rig.Seconds(0.2f);
        Assert.InRange(halo.t, 0.4f, 0.45f);

        halo.HallehExit();
        // Rising to a little over 0.4 took 0.2 seconds, and falling takes about as long, so both
        // run at roughly 2 per second. A dim that started from full light would need about half a
        // second.
        Assert.InRange(rig.Until(() => halo.t <= 0f), 0.18f, 0.22f);
        Assert.Equal(0f, Light(rig));
    }

    [Fact]
    public void With_halos_switched_off_a_halo_is_never_lit()
    {
        using var rig = Rig(before: r => r.Stage.Prefs.WriteInt(hallehChangeLevel.HalosOffKey, 1));
        var halo = rig.Get<hallehChangeLevel>("Glow");
        halo.HallehEnter();
        rig.Seconds(1f);

        Assert.True(halo.disabled);
        Assert.Equal(0f, halo.t);
        // With the switch on, not even a material is created, so the picture is drawn as it came.
        Assert.Null(rig.Get<Picture>("Glow").Material);
    }

    [Fact]
    public void A_glow_lit_during_its_dim_goes_on_from_the_level_it_had()
    {
        using var rig = new ShellRig(("scenes/room.yaml", """
            scene: Room
            objects:
              - name: Piece
                Picture: {Sprite: Items/spot}
                autoHalleh: {}
            """), ("art/items/spot.svg", "<svg/>")).Load("Room");
        var glow = rig.Get<autoHalleh>("Piece");
        glow.ShowHalleh();
        rig.Until(() => glow.sh is null);
        glow.DontShowHalleh();
        rig.Until(() => glow.t <= 0.5f);

        glow.ShowHalleh();

        Assert.Null(glow.dsh);
        // The wait above ends near 0.5, and the remaining half takes about 0.25 seconds at 2 per
        // second. Starting over from 0 would take about 0.5 and miss the range.
        Assert.InRange(rig.Until(() => glow.t >= 1f), 0.2f, 0.3f);
        Assert.Equal(1f, rig.Get<Picture>("Piece").Material!.Color.R);
    }
}
