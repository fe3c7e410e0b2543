/*
 * Drives the "Magic Clock M3" scene through a ToolkitRig and checks how its three hands are taken,
 * turned, laid down and skipped. Most tests start from Open, which saves the hands' angles before
 * the scene loads, so the clock comes up in the state under test. Taps and stepped time then move
 * it on, and the outcome is read from the hands, the glows, the sounds and the progress keys. The
 * step m3saatjadopuz going to 1 stands for a solved clock, after which the scene gives way to the
 * old hall. The last test carries a saved angle into a small scene of its own.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Chapter3.Clock;

/// <summary>The shipped clock of the old hall, set at ten past three: hour 265, minute 300, seconds 0.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// The default angles lie outside their windows (120 against 265, 90 against 300, 200 against
    /// 0), so a test that gives none starts from an unsolved clock. The caller owns the rig and
    /// must dispose of it.
    /// </summary>
    private static ToolkitRig Open(float hour = 120f, float minute = 90f, float second = 200f, params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Given((aghrabeclockm3puz.AngleKey("hour"), hour), (aghrabeclockm3puz.AngleKey("minute"), minute), (aghrabeclockm3puz.AngleKey("second"), second));
        rig.Given(given);
        rig.Load("Magic Clock M3");
        rig.Seconds(1.6f);
        return rig;
    }

    private static puzzleManager8 Clock(ToolkitRig rig) => rig.Get<puzzleManager8>("Clock");

    private static aghrabeclockm3puz Hand(ToolkitRig rig, string name) => rig.Get<aghrabeclockm3puz>(name);

    /// <summary>
    /// The window is open at both ends: a target of 90 takes angles above 80 and below 110. Angles
    /// are compared as plain numbers, so 359.5 is refused for a target of 0 although it lies half a
    /// degree away on the dial.
    /// </summary>
    [Theory]
    [InlineData(90f, 80.5f, true)]
    [InlineData(90f, 109.5f, true)]
    [InlineData(90f, 80f, false)]
    [InlineData(90f, 110f, false)]
    [InlineData(0f, 15f, true)]
    [InlineData(0f, 359.5f, false)] // the window does not wrap round naught
    public void A_hand_is_set_inside_ten_degrees_clockwise_and_twenty_counter_clockwise_of_its_target(float target, float angle, bool set)
    {
        using var rig = Open();
        var hand = Hand(rig, "hour");
        hand.SetAmount = target;
        // The angle is written straight onto the object, with no pointer involved, and the short
        // step gives the hand time to judge it before IsSet is read.
        hand.Owner.LocalRotation = angle;
        rig.Seconds(0.05f);
        Assert.Equal(set, hand.IsSet);
    }

    [Fact]
    public void A_hand_held_in_its_window_does_not_count_until_it_is_laid_down_and_then_the_clock_starts()
    {
        // Minute 300 and second 5 already lie in their windows, so the hour hand at 200 is all
        // that keeps the clock unsolved.
        using var rig = Open(hour: 200f, minute: 300f, second: 5f);
        rig.Tap("Hour Hand");
        var mark = new WalkthroughPlayer(rig.Stage).PointOf("Numeral 3").Point!.Value;
        // The pointer is moved without a press, so the hand follows it and stays taken. Angles
        // grow counter-clockwise from the twelve, which puts the 3 near 270, inside the hour's 255
        // to 285.
        rig.Stage.Step([InputEvent.Move(mark)]);
        rig.Seconds(0.5f);

        var hour = Hand(rig, "hour");
        Assert.True(hour.IsSet);
        Assert.Equal(0, rig.Progress.Int("m3saatjadopuz"));

        // This tap lays the hand down, and that is the moment its angle is saved and the whole
        // clock is judged.
        rig.Tap("Numeral 3");
        Assert.Equal(1, rig.Progress.Int("m3saatjadopuz"));
        Assert.Equal(1, rig.Progress.Int("Hint135"));
        Assert.Equal(hour.Angle, rig.Progress.Float(aghrabeclockm3puz.AngleKey("hour")), 2);
        Assert.Contains("solved", rig.Heard.Played);
        rig.Seconds(4.6f);
        Assert.Equal("1 - old  hall m3", rig.Stage.SceneName);
    }

    [Fact]
    public void Taking_a_second_hand_lays_the_first_down_with_its_angle_kept_and_its_glow_out()
    {
        using var rig = Open();
        rig.Tap("Hour Hand");
        Assert.True(rig.Object("Hour Glow").ShownSelf);
        // The hour hand is still held here, so this one tap has to lay it down, save its angle and
        // take the minute hand.
        rig.Tap("Minute Hand");

        var hour = Hand(rig, "hour");
        Assert.False(hour.CanRotateByMouse);
        Assert.False(rig.Object("Hour Glow").ShownSelf);
        Assert.Equal(hour.Angle, rig.Progress.Float(aghrabeclockm3puz.AngleKey("hour")), 2);
        Assert.Same(Hand(rig, "minute"), Clock(rig).AnyAghrabeSelected);
        Assert.True(rig.Object("Minute Glow").ShownSelf);
    }

    [Fact]
    public void A_tap_on_the_dial_with_no_hand_taken_does_nothing_and_is_silent()
    {
        using var rig = Open();
        rig.Tap("Numeral 6");
        Assert.DoesNotContain("hand-down", rig.Heard.Played);
        // 120 is the angle Open saved. The 6 lies near 180, so a hand turned by the tap would show
        // up here.
        Assert.Equal(120f, rig.Progress.Float(aghrabeclockm3puz.AngleKey("hour")), 2);
    }

    [Fact]
    public void A_solved_clock_plays_its_end_once_more_and_goes_back()
    {
        // With the step already saved, the end plays within the 1.6 seconds that Open runs, so
        // "solved" is heard before the test waits at all.
        using var rig = Open(given: ("m3saatjadopuz", 1));
        Assert.Single(rig.Heard.Played, n => n == "solved");
        rig.Seconds(3.5f);
        Assert.Equal("1 - old  hall m3", rig.Stage.SceneName);
    }

    [Fact]
    public void The_skip_turns_every_hand_clockwise_into_its_window_and_one_already_there_stays()
    {
        // The seconds hand already rests in its window; hour and minute are just counter-clockwise of theirs.
        using var rig = Open(hour: 290f, minute: 330f, second: 10f);
        // Showing this object is what sets the skip going; no tap is needed.
        rig.Object("Skip").Show();
        rig.Seconds(0.05f);
        Assert.True(Clock(rig).iSkiper);
        Assert.True(rig.Object("Blocker").ShownSelf);

        var hour = Hand(rig, "hour");
        var before = hour.Angle;
        rig.Seconds(0.2f);
        // Clockwise turning lowers the angle: the hour leaves 290 and must drop below 285 to be
        // set, the minute leaves 330 and must drop below 320.
        Assert.True(hour.Angle < before);
        rig.Until(() => rig.Progress.Int("m3saatjadopuz") == 1, 3f);
        Assert.InRange(hour.Angle, 255f, 285f);
        Assert.InRange(Hand(rig, "minute").Angle, 290f, 320f);
        Assert.InRange(Hand(rig, "second").Angle, 0f, 10f);
        Assert.Equal(1, rig.Progress.Int("Hint135"));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(28, true)]
    public void The_skip_rows_turn_the_hands_or_end_the_clock_at_once(int number, bool solvedAtOnce)
    {
        using var rig = Open();
        var skipper = rig.Stage.Create("Skip Row").Add<PuzzleSkipper>();
        // The number is set before time is stepped, so the row acts with it. Row 8 starts the
        // turning hands and leaves the step at 0, while row 28 writes the step within the same
        // 0.05 seconds.
        skipper.Number = number;
        rig.Seconds(0.05f);

        Assert.Equal(!solvedAtOnce, Clock(rig).iSkiper);
        Assert.Equal(solvedAtOnce ? 1 : 0, rig.Progress.Int("m3saatjadopuz"));
    }

    [Fact]
    public void Hands_of_another_clock_with_the_same_names_start_where_these_were_laid_down()
    {
        using var first = Open();
        first.Tap("Hour Hand");
        first.Tap("Numeral 9");
        var kept = first.Progress.Float(aghrabeclockm3puz.AngleKey("hour"));
        Assert.InRange(kept, 80f, 100f);

        using var rig = new ToolkitRig(("other-clock.yaml", """
            scene: Other Clock
            objects:
              - name: hour
                aghrabeclockm3puz: {SetAmount: 0}
            """));
        // The second rig gets the angle by hand from the first. Since the key is built from the
        // hand's name alone, a hand called "hour" in another scene picks it up.
        rig.Given((aghrabeclockm3puz.AngleKey("hour"), kept));
        rig.Load("Other Clock");
        Assert.Equal(kept, rig.Get<aghrabeclockm3puz>("hour").Angle, 2);
    }
}
