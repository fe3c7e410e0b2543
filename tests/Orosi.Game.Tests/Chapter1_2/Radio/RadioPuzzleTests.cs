/*
 * Plays the radio scene by tapping keys, dragging knobs and holding arrows, then checks needles,
 * sounds and saved progress. A key from 1 to 4 together with one from 5 to 8 forms a pair, which
 * shows a red and a green needle and starts a station; the right and left knobs move those
 * needles. Open puts saved values in place before the scene loads, so a test can start with keys
 * down or knobs turned. A tuned pair, or the skip, marks the radio solved and leads back to Radio
 * Room.
 */
using System.Numerics;
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Radio;

/// <summary>The shipped radio puzzle under the real in-game menu, played by pointer where a player would.</summary>
public sealed class RadioPuzzleTests
{
    /// <summary>
    /// Key slots are given as whole numbers and knob angles as floats in degrees. They must be in
    /// place before Load, because the puzzle restores itself from them. The caller disposes the
    /// rig.
    /// </summary>
    private static ToolkitRig Open(params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Given(given).Load("Radio Puzzle");
        rig.Seconds(1.2f);
        return rig;
    }

    private static void Press(ToolkitRig rig, int button)
    {
        rig.Tap("Button " + button);
        // A key needs time to finish moving, and a tap on another key before then is ignored, so
        // two presses in a row depend on this wait.
        rig.Seconds(0.5f);
    }

    /// <summary>
    /// Numbers come out in rising order, so an expected list has to be sorted as well.
    /// </summary>
    private static int[] ShownNeedles(ToolkitRig rig) =>
        Enumerable.Range(0, 6).Where(i => rig.Stage.AllObjects().First(o => o.Name == "Needle " + i).Shown).ToArray();

    private static int[] PlayingStations(ToolkitRig rig) =>
        Enumerable.Range(0, 4).Where(i => rig.Get<Sound>("Station " + i).IsPlaying).ToArray();

    private static bool IsDown(ToolkitRig rig, int button) => rig.Get<radioButton>("Button " + button).isDown;

    private static darajehturn Knob(ToolkitRig rig, string side) => rig.Get<darajehturn>(side + " Knob");

    /// <summary>
    /// The first two rows press the same keys in opposite order and expect the same colours and
    /// station, so press order does not decide them. In these rows the station is 8 minus the key
    /// from 5 to 8, as in 8 - 6 = 2.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 4, 3, 2)]
    [InlineData(3, 6, 4, 3, 2)]
    [InlineData(5, 2, 1, 2, 3)]
    [InlineData(8, 4, 5, 4, 0)]
    [InlineData(7, 4, 4, 5, 1)]
    public void One_key_of_each_group_shows_two_needles_and_plays_its_station(int firstKey, int secondKey, int red, int green, int station)
    {
        using var rig = Open();
        Press(rig, firstKey);
        Assert.Empty(ShownNeedles(rig));
        Assert.Empty(PlayingStations(rig));

        Press(rig, secondKey);

        Assert.Equal(new[] { red, green }.Order(), ShownNeedles(rig));
        Assert.Equal([station], PlayingStations(rig));
        Assert.True(rig.Get<radiopos>("Needle " + red).IsRed);
        Assert.False(rig.Get<radiopos>("Needle " + green).IsRed);
        Assert.Equal("needle-red", rig.Get<Picture>("Needle " + red).Sprite?.Name);
        Assert.Equal("needle-green", rig.Get<Picture>("Needle " + green).Sprite?.Name);
        // Unlike the colours, the two slots do keep the order of pressing.
        Assert.Equal(firstKey, rig.Progress.Int(ButtonManager.Slot1Key));
        Assert.Equal(secondKey, rig.Progress.Int(ButtonManager.Slot2Key));
        Assert.True(rig.Object("Lamp " + station).Shown);
    }

    [Fact]
    public void A_second_key_of_a_group_releases_the_first_and_the_pair_is_applied_again()
    {
        using var rig = Open();
        Press(rig, 6);
        Press(rig, 3);
        // Key 7 shares a group with 6, so 6 comes up while 3 stays down. The new pair keeps
        // needles 3 and 4 but moves from station 2 to station 1.
        Press(rig, 7);

        Assert.False(IsDown(rig, 6));
        Assert.True(IsDown(rig, 7));
        Assert.Equal([3, 4], ShownNeedles(rig));
        Assert.Equal([1], PlayingStations(rig));

        // Pressing a key that is down lets it up. Key 3 is then alone, which makes no pair, so the
        // needles and the station go off.
        Press(rig, 7);
        Assert.Empty(ShownNeedles(rig));
        Assert.Empty(PlayingStations(rig));
        Assert.Equal([3], Enumerable.Range(1, 8).Where(b => IsDown(rig, b)));
    }

    [Fact]
    public void A_tap_while_another_key_moves_is_ignored()
    {
        using var rig = Open();
        // Tap is used instead of Press so that key 3 is still moving when key 6 is tapped.
        rig.Tap("Button 3");
        rig.Tap("Button 6");
        rig.Seconds(0.5f);

        Assert.True(IsDown(rig, 3));
        Assert.False(IsDown(rig, 6));
    }

    [Fact]
    public void The_pressed_pair_and_the_knobs_come_back_on_the_next_visit_and_each_needle_follows_its_knob()
    {
        using var rig = Open(("rpposnum1", 2), ("rpposnum2", 5), ("rprdarajeh", 40f), ("rpldarajeh", 300f));

        Assert.True(IsDown(rig, 2));
        Assert.True(IsDown(rig, 5));
        Assert.Equal([1, 2], ShownNeedles(rig));
        Assert.Equal(40f, Knob(rig, "Right").Angle, 3);
        Assert.Equal(300f, Knob(rig, "Left").Angle, 3);
        // A full turn spans ten units, from -5 to 5, so 40 degrees gives about -3.89 and 300
        // degrees about 3.33. The right knob moves needle 1, the red one for keys 5 and 2, and the
        // left knob moves needle 2.
        Assert.Equal(-5f + (10f * 40f / 360f), rig.Object("Needle 1").LocalPosition.X, 3);
        Assert.Equal(-5f + (10f * 300f / 360f), rig.Object("Needle 2").LocalPosition.X, 3);
        Assert.True(rig.Get<Picture>("Needle 1").Enabled);
        Assert.Equal(1, rig.Progress.Int("Hint15"));
    }

    /// <summary>
    /// The rows probe the edges of the windows. The right knob passes at 145 and 159.5 but fails at
    /// 130 and 160; the left passes at 160.5 and 175 but fails at 160 and 190, so 160 itself lies
    /// in neither window. Keys 5 and 3 fail although both angles are good, because their needles
    /// are not 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 145f, 175f, true)]
    [InlineData(7, 3, 145f, 175f, true)]
    [InlineData(6, 4, 159.5f, 160.5f, true)]
    [InlineData(6, 3, 130f, 175f, false)]
    [InlineData(6, 3, 160f, 175f, false)]
    [InlineData(6, 3, 145f, 160f, false)]
    [InlineData(6, 3, 145f, 190f, false)]
    [InlineData(5, 3, 145f, 175f, false)]
    public void The_radio_is_tuned_with_needles_3_and_4_and_both_knobs_inside_their_windows(int a, int b, float right, float left, bool tuned)
    {
        using var rig = Open(("rprdarajeh", right), ("rpldarajeh", left));
        Press(rig, a);
        Press(rig, b);
        rig.Seconds(1f);

        Assert.Equal(tuned, rig.Progress.Exists(ButtonManager.SolvedKey));
    }

    [Fact]
    public void Tuned_by_hand_it_earns_the_reward_fades_its_tune_and_goes_back_to_the_room()
    {
        using var rig = Open(("rprdarajeh", 145f), ("rpldarajeh", 175f));
        Press(rig, 6);
        Press(rig, 3);
        rig.Seconds(0.6f);

        Assert.Equal(1, rig.Progress.Int("Hint16"));
        Assert.Equal(1, rig.Progress.Int(ButtonManager.SolvedByHandKey));
        Assert.True(rig.Get<Sound>("End Tune").IsPlaying);
        Assert.Empty(PlayingStations(rig));

        rig.Until(() => rig.Stage.SceneName == "Radio Room", 8f);
        // Lucked must be false again soon after the arrival, or the player would stand in the room
        // with the input still held.
        rig.Seconds(1.5f);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void A_solved_radio_entered_again_stays_open_and_playable()
    {
        using var rig = Open(("radiosolved", 1), ("radiosolvedSkip", 1), ("rpposnum1", 6), ("rpposnum2", 3), ("rprdarajeh", 145f), ("rpldarajeh", 175f));
        // Keys 6 and 3 with angles 145 and 175 are a winning state already on entry. Six seconds
        // would be enough for an ending to run, and none may, since the radio is saved as solved.
        // Key 7 below makes another winning pair with 3 and must not end the visit either.
        rig.Seconds(6f);

        Assert.Equal("Radio Puzzle", rig.Stage.SceneName);
        Assert.True(rig.Object("Solved Line").Shown);
        Press(rig, 7);
        Assert.Equal([3, 4], ShownNeedles(rig));
        Assert.Equal("Radio Puzzle", rig.Stage.SceneName);
    }

    /// <summary>
    /// The rows start from a wrong pair, from the very pair the skip wants, and from no keys at
    /// all, where 0 means that nothing is given.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 4)]
    [InlineData(0, 0)]
    public void The_skip_sets_keys_4_and_6_turns_both_knobs_and_ends_as_skipped(int a, int b)
    {
        var given = new List<(string, object)> { ("rprdarajeh", 350f), ("rpldarajeh", 10f) };
        if (a > 0)
        {
            given.Add(("rpposnum1", a));
            given.Add(("rpposnum2", b));
        }

        using var rig = Open([.. given]);
        rig.Get<hintmanager>("hint").CheshPoshiFinalObjectRealse();
        var right = new List<float>();
        rig.Until(() =>
        {
            // The condition doubles as a probe: it records the angle at each check, so that the
            // knob's path can be judged afterwards.
            right.Add(Knob(rig, "Right").Angle);
            return rig.Progress.Exists(ButtonManager.SolvedKey) && Knob(rig, "Right").Angle == 145f;
        }, 8f);

        Assert.Equal([4, 6], Enumerable.Range(1, 8).Where(k => IsDown(rig, k)));
        Assert.Equal(145f, Knob(rig, "Right").Angle);
        Assert.Equal(175f, Knob(rig, "Left").Angle);
        // The knob comes down from 350 to 145 without overshooting and without going round through
        // 0. The reading between 190 and 210 shows that it turns there and does not jump.
        Assert.All(right, angle => Assert.InRange(angle, 145f, 350f));
        Assert.Contains(right, angle => angle is > 190f and < 210f);
        Assert.Equal(0, rig.Progress.Int(ButtonManager.SolvedByHandKey));
        Assert.Equal(145f, rig.Progress.Float("rprdarajeh"));
        rig.Until(() => rig.Stage.SceneName == "Radio Room", 8f);
    }

    [Fact]
    public void Skipping_a_radio_already_tuned_by_hand_keeps_its_reward()
    {
        using var rig = Open(("radiosolved", 1), ("radiosolvedSkip", 1), ("Hint16", 1));
        rig.Get<hintmanager>("hint").CheshPoshiFinalObjectRealse();
        rig.Until(() => rig.Stage.SceneName == "Radio Room", 12f);

        Assert.Equal(1, rig.Progress.Int(ButtonManager.SolvedByHandKey));
    }

    [Fact]
    public void A_dragged_knob_points_at_the_pointer_and_keeps_its_angle_and_a_second_drag_works_too()
    {
        using var rig = Open();
        var knob = Knob(rig, "Right");
        var centre = rig.Stage.PointOf("Right Knob");

        // A pointer at (-100, 0) from the centre reads as about 90 degrees, and one at (0, -100)
        // as about 180.
        rig.Drag(centre, centre + new Vector2(-100f, 0f), hold: 0.2f);
        Assert.InRange(Angle(rig, knob), 80f, 100f);
        Assert.Equal(knob.Angle, rig.Progress.Float("rprdarajeh"));

        rig.Drag(centre, centre + new Vector2(0f, -100f), hold: 0.2f);
        Assert.InRange(Angle(rig, knob), 170f, 190f);
        Assert.Equal(knob.Angle, rig.Progress.Float("rprdarajeh"));
        Assert.Null(knob.co);
    }

    [Fact]
    public void A_held_arrow_turns_its_knob_but_the_turn_is_not_kept()
    {
        using var rig = Open(("rpldarajeh", 20f));
        var knob = Knob(rig, "Left");
        var arrow = rig.Stage.PointOf("Left Knob Up");

        // The press and the release are sent as separate steps so that the arrow stays held in
        // between. The move comes first, to have the pointer over the arrow when it goes down.
        rig.Stage.Step([InputEvent.Move(arrow), InputEvent.Down(arrow)]);
        rig.Seconds(0.5f);
        rig.Stage.Step([InputEvent.Up(arrow)]);
        var turned = knob.Angle;
        rig.Seconds(0.5f);

        // Half a second of holding adds 70 to 80 degrees to the given 20, about 150 degrees a
        // second. Progress still says 20 afterwards, whereas a drag saves its angle.
        Assert.InRange(turned, 20f + 70f, 20f + 80f);
        Assert.Equal(turned, knob.Angle);
        Assert.Equal(20f, rig.Progress.Float("rpldarajeh"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Turning_fast_makes_static_only_with_a_station_set(bool station)
    {
        using var rig = Open();
        if (station)
        {
            Press(rig, 6);
            Press(rig, 3);
        }

        var arrow = rig.Stage.PointOf("Right Knob Up");
        var statics = Enumerable.Range(1, 3).Select(i => rig.Get<Sound>("Static " + i)).ToList();
        rig.Stage.Step([InputEvent.Move(arrow), InputEvent.Down(arrow)]);
        var heard = false;
        // The arrow stays down for all 240 steps, and heard remembers any step in which a static
        // sound played while the Static object was shown. Without a station the whole run has to
        // pass without one.
        for (var i = 0; i < 60 * 4; i++)
        {
            rig.Stage.Step();
            heard |= statics.Any(s => s.IsPlaying) && rig.Object("Static").Shown;
        }

        rig.Stage.Step([InputEvent.Up(arrow)]);
        Assert.Equal(station, heard);
    }

    /// <summary>
    /// The short wait lets the knob settle after the drag before its angle is read. The callers'
    /// comparison with progress comes after it and gains from the same wait.
    /// </summary>
    private static float Angle(ToolkitRig rig, darajehturn knob)
    {
        rig.Seconds(0.1f);
        return knob.Angle;
    }
}
