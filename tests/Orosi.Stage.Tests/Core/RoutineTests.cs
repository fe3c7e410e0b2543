/*
 * Checks when routines and delayed calls run, counted in steps of a sixtieth of a second. Setup
 * gives a stage with one awakened Probe, on which the tests start the Count and Repeat iterators
 * or iterators of their own. Starting a routine already runs it to its first wait, so expected
 * counts are one more than the waits that have ended.
 */
using System.Collections;

namespace Orosi.Stage.Tests.Core;

public class RoutineTests
{
    private static (Stage Stage, Probe Probe) Setup()
    {
        var stage = new Stage();
        var o = stage.Make("o");
        var p = new Probe();
        o.AttachRaw(p);
        stage.Awaken(o);
        // Gets the first frame out of the way, so that the steps a test counts begin on a settled
        // object.
        stage.Step();
        return (stage, p);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_starting_call()
    {
        var (_, p) = Setup();
        var steps = 0;
        p.StartRoutine(Count(() => steps++, Wait.Seconds(1)));
        Assert.Equal(1, steps);
    }

    [Fact]
    public void Short_waits_last_a_step_each_and_long_ones_never_drift()
    {
        var (stage, p) = Setup();
        // The shared wait must not keep the progress of either routine, or the two would disturb
        // each other.
        var shortWait = Wait.Seconds(0.01f); // one wait object shared by two routines
        var a = 0;
        var b = 0;
        p.StartRoutine(Repeat(30, () => a++, shortWait));
        p.StartRoutine(Repeat(30, () => b++, shortWait));
        // One count falls in the starting call and 29 in the steps, since a wait shorter than a
        // step still takes a whole one.
        stage.Run(29);
        Assert.Equal(30, a);
        Assert.Equal(30, b);

        var start = stage.Time.Frame;
        var seconds = 0;
        p.StartRoutine(Repeat(450, () => seconds++, Wait.Seconds(1)));
        // The 450th count is due after 449 waits, or 26,940 steps, which leaves 60 to spare. If
        // each wait ran one step long, it would come at 27,389, past the 27,000 run here.
        stage.Run(450 * 60);
        Assert.Equal(450, seconds);
        Assert.Equal(450 * 60, stage.Time.Frame - start);
    }

    [Fact]
    public void A_negative_wait_ends_next_step()
    {
        var (stage, p) = Setup();
        var n = 0;
        p.StartRoutine(Repeat(3, () => n++, Wait.Seconds(-1)));
        stage.Run(2);
        Assert.Equal(3, n);
    }

    [Fact]
    public void Stopping_all_from_inside_lets_the_routine_reach_its_next_wait_and_a_new_one_survive()
    {
        var (stage, p) = Setup();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("before");
            // Stops the routine that is now running, which still goes on to its next yield. The
            // routine started after this call must not be caught by it.
            p.StopAllRoutines();
            log.Add("after stop");
            p.StartRoutine(Count(() => log.Add("new"), null));
            yield return null;
            log.Add("never");
        }

        p.StartRoutine(Inner());
        stage.Run(3);
        // "new" is logged once in the starting call and once in each of the three steps.
        Assert.Equal(["before", "after stop", "new", "new", "new", "new"], log);
    }

    [Fact]
    public void An_inner_routine_resumes_its_caller_in_the_same_step()
    {
        var (stage, p) = Setup();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done " + stage.Time.Frame);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            log.Add("outer " + stage.Time.Frame);
        }

        p.StartRoutine(Outer());
        stage.Step();
        // Equal frame numbers show that returning from the inner routine costs the outer one no
        // extra step.
        Assert.Equal(["inner", "inner done " + stage.Time.Frame, "outer " + stage.Time.Frame], log);
    }

    [Fact]
    public void Delayed_calls_stack_fire_on_a_hidden_object_survive_stop_all_and_die_with_it()
    {
        var (stage, p) = Setup();
        // Half a second is 30 steps. Asking twice for the same method queues two calls, neither
        // replacing the other.
        p.CallLater(nameof(Probe.Ping), 0.5f);
        p.CallLater(nameof(Probe.Ping), 0.5f);
        p.StopAllRoutines();
        p.Owner.Hide();
        stage.Run(30);
        Assert.Equal(2, p.Pings);

        p.CallLater(nameof(Probe.Ping), 0.5f);
        // The object goes at the end of the first of the 40 steps, long before the call falls due.
        p.Owner.Destroy();
        stage.Run(40);
        Assert.Equal(2, p.Pings);
    }

    [Fact]
    public void Repeating_calls_repeat_until_cancelled()
    {
        var (stage, p) = Setup();
        p.CallEvery(nameof(Probe.Ping), 0f, 0.5f);
        // With no delay and then 30 steps between calls, 61 steps have room for three.
        stage.Run(61);
        p.CancelCalls();
        stage.Run(60);
        Assert.Equal(3, p.Pings);
    }

    [Fact]
    public void Starting_on_a_hidden_object_does_nothing_and_the_handle_is_harmless()
    {
        var (stage, p) = Setup();
        p.Owner.Hide();
        var ran = 0;
        // A refused start still returns a handle, already done, so callers need no null check
        // before stopping it.
        var r = p.StartRoutine(Count(() => ran++, null));
        p.StopRoutine(r);
        p.StopRoutine(null);
        stage.Step();
        Assert.Equal(0, ran);
        Assert.True(r.IsDone);
    }

    /// <summary>
    /// Never ends by itself. A null wait resumes it on the next step.
    /// </summary>
    private static IEnumerator Count(Action step, Wait? wait)
    {
        while (true)
        {
            step();
            yield return wait;
        }
    }

    private static IEnumerator Repeat(int times, Action step, Wait wait)
    {
        for (var i = 0; i < times; i++)
        {
            step();
            // No wait follows the last call, so the routine ends with it: n calls take n - 1
            // waits.
            if (i < times - 1)
            {
                yield return wait;
            }
        }
    }

    private sealed class Probe : Behaviour
    {
        public int Pings { get; private set; }

        /// <summary>
        /// Public and called by name, so renaming it is safe only while callers use nameof.
        /// </summary>
        public void Ping() => Pings++;
    }
}
