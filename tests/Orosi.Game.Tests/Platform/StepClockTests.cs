/*
 * Checks that StepClock turns uneven frame times into whole steps of a sixtieth of a second. Each
 * test feeds Advance the seconds since the last frame and looks at the count of steps returned.
 * The clock carries owed time from call to call, so the order of calls within a test matters.
 */
using Orosi.Platform;
using Xunit;

namespace Orosi.Game.Tests.Platform;

public class StepClockTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(30)]
    [InlineData(24)]
    public void Steps_keep_pace_with_real_time_at_any_display_rate(int hertz)
    {
        var clock = new StepClock();
        var steps = 0;
        var most = 0;
        for (var frame = 0; frame < hertz * 10; frame++)
        {
            var n = clock.Advance(1.0 / hertz);
            steps += n;
            most = Math.Max(most, n);
        }

        // Ten seconds owe 600 steps, but rounding in the summed fractions may leave the last one
        // still owed.
        Assert.InRange(steps, 599, 600);
        // At 24 Hz a frame owes 2.5 steps, so the largest count is 3; at 144 Hz it owes about
        // 0.42, so it is 1.
        Assert.Equal((int)Math.Ceiling(60.0 / hertz), most);
    }

    [Fact]
    public void A_jittery_60_hz_display_gets_one_step_every_frame()
    {
        var clock = new StepClock();
        // Several of these fall short of 1/60 s (about 0.01667). Plain adding up would give no
        // step on the first frame, at 0.0164, so the clock has to absorb small jitter.
        double[] intervals = [0.0164, 0.0169, 0.0166, 0.0170, 0.0163, 0.0167];

        // Select is lazy: the clock advances only while Assert.All walks the sequence, and walking
        // it twice would advance it further.
        var steps = Enumerable.Range(0, 60).Select(i => clock.Advance(intervals[i % intervals.Length]));

        Assert.All(steps, n => Assert.Equal(1, n));
    }

    [Fact]
    public void A_stall_catches_up_a_few_steps_and_lets_the_rest_go()
    {
        var clock = new StepClock();

        // Two seconds owe 120 steps. The single step on the next normal frame shows that the rest
        // were dropped, not spread over later frames.
        Assert.Equal(StepClock.MaxStepsPerFrame, clock.Advance(2.0));
        Assert.Equal(1, clock.Advance(1 / 60.0));
    }

    [Fact]
    public void Reset_forgets_owed_time_and_time_never_runs_backwards()
    {
        var clock = new StepClock();
        // 0.03 s is 1.8 steps, so without the Reset the leftover would make the next 0.01 s yield
        // a step.
        clock.Advance(0.03);
        clock.Reset();

        Assert.Equal(0, clock.Advance(0.01));
        Assert.Equal(0, clock.Advance(-5));
        // 0.01 and 0.007 add up to 0.017, just over one step. That holds only if the -5 took
        // nothing from the time owed.
        Assert.Equal(1, clock.Advance(0.007));
    }
}
