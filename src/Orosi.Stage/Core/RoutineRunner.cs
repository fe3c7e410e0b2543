/*
 * Runs two kinds of timed work for behaviours: routines, which go in stretches between waits, and
 * method calls due at a set game time. Start lists a routine in running and byOwner, then runs its
 * first stretch at once. Advance resumes the unfinished ones, fires due calls, then sweeps.
 * Stopping or cancelling sets a flag and leaves running and delayed alone, so both can be walked
 * while bodies run; flagged entries are dropped afterwards. Named methods are found by reflection,
 * and an enumerator they return becomes a routine.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orosi.Stage;

/// <summary>Advances every routine once a step and fires delayed calls when they fall due.</summary>
internal sealed class RoutineRunner(Stage stage)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly List<Routine> running = [];
    /// <summary>
    /// Keyed by reference, so a lookup does not depend on any equality Behaviour defines.
    /// </summary>
    private readonly Dictionary<Behaviour, List<Routine>> byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<DelayedCall> delayed = [];
    private readonly List<DelayedCall> due = [];

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        if (owner.IsDestroyed || !owner.Owner.Shown || owner.Owner.IsDying || stage.IsUnloading)
        {
            return Routine.Finished;
        }

        var r = new Routine(owner, body);
        running.Add(r);
        if (!byOwner.TryGetValue(owner, out var list))
        {
            byOwner[owner] = list = [];
        }

        list.Add(r);
        // The routine is already listed by now, so a StopAll made by its own body during this
        // first stretch reaches it.
        r.Advance(stage);
        return r;
    }

    public Routine Start(Behaviour owner, string method)
    {
        var m = Find(owner.GetType(), method);
        if (m is null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            stage.Report(owner, $"starting routine '{method}'", new MissingMethodException(owner.GetType().Name, method));
            return Routine.Finished;
        }

        IEnumerator? body = null;
        stage.Guard(owner, $"routine '{method}'", () => body = (IEnumerator?)m.Invoke(owner, null));
        return body is null ? Routine.Finished : Start(owner, body);
    }

    public void Stop(Routine? r) => r?.Stop();

    public void StopAll(Behaviour owner)
    {
        if (byOwner.Remove(owner, out var list))
        {
            foreach (var r in list)
            {
                r.Stop();
            }
        }
    }

    public void Advance()
    {
        // Routines started by a body during this pass land beyond count; Start has already run
        // them to their first wait.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsDone)
            {
                continue;
            }

            var owner = r.Owner!;
            // Enabled is not asked, so a behaviour switched off on a shown object keeps its
            // routines going.
            if (owner.IsDestroyed || !owner.Owner.Shown)
            {
                r.Stop();
                continue;
            }

            r.Advance(stage);
        }

        FireDelayed();
        Sweep();
    }

    private void Sweep()
    {
        if (running.Count == 0)
        {
            return;
        }

        var any = false;
        foreach (var r in running)
        {
            if (r.IsDone)
            {
                any = true;
                break;
            }
        }

        if (!any)
        {
            return;
        }

        running.RemoveAll(static r => r.IsDone);
        foreach (var (owner, list) in byOwner)
        {
            list.RemoveAll(static r => r.IsDone);
            if (list.Count == 0)
            {
                byOwner.Remove(owner); // allowed while going through the table
            }
        }
    }

    public void CallLater(Behaviour owner, string method, float delay, float repeat)
    {
        if (owner.IsDestroyed)
        {
            return;
        }

        var call = new DelayedCall(owner, method, stage.Time.Now + Math.Max(delay, 0f), repeat);
        delayed.Add(call);
        (owner.Delayed ??= []).Add(call);
    }

    public void Cancel(Behaviour owner, string? method)
    {
        if (owner.Delayed is null)
        {
            return;
        }

        foreach (var c in owner.Delayed)
        {
            if (method is null || c.Method == method)
            {
                c.Cancelled = true;
            }
        }

        owner.Delayed.RemoveAll(c => c.Cancelled);
    }

    public bool HasCalls(Behaviour owner, string? method) =>
        owner.Delayed?.Exists(c => !c.Cancelled && (method is null || c.Method == method)) == true;

    private void FireDelayed()
    {
        if (delayed.Count == 0)
        {
            return;
        }

        // The margin absorbs rounding in the summed times: at Now 1.0, a call due at 1.0000005
        // fires now, not a step later.
        FireDue(stage.Time.Now + 1e-6);
    }

    // The calls that fall due this step, earliest first and, at the same time, in the order they were asked for.
    // Kept between steps so that a step where a call waits or fires makes no garbage of its own.
    private void FireDue(double now)
    {
        due.Clear();
        foreach (var c in delayed)
        {
            if (!c.Cancelled && c.Due <= now)
            {
                var at = due.Count;
                // The strict comparison keeps ties in order: A at 0.3, B at 0.1 and C at 0.3 end
                // as B, A, C.
                while (at > 0 && due[at - 1].Due > c.Due)
                {
                    at--;
                }

                due.Insert(at, c);
            }
        }

        // Calls asked for while these run go into delayed, not due, so even a zero delay waits for
        // the next step.
        for (var i = 0; i < due.Count; i++)
        {
            var call = due[i];
            // An earlier call in this batch may have cancelled this one or destroyed its owner
            // since the batch was gathered.
            if (call.Cancelled || call.Owner.IsDestroyed)
            {
                call.Cancelled = true;
                continue;
            }

            if (call.Repeat > 0f)
            {
                // Counted from the old due time, so lateness does not add up: due 1.0 with repeat
                // 0.5 gives 1.5 even when fired at 1.01.
                call.Due += call.Repeat;
            }
            else
            {
                call.Cancelled = true;
                // Taken off before the method runs, so HasCalls inside it no longer counts this
                // call.
                call.Owner.Delayed?.Remove(call);
            }

            CallByName(call.Owner, call.Method);
        }

        due.Clear();
        delayed.RemoveAll(static c => c.Cancelled);
    }

    /// <summary>Calls a method of a behaviour by name, with no arguments; a routine it returns is started.</summary>
    public void CallByName(Behaviour owner, string method)
    {
        var m = Find(owner.GetType(), method);
        if (m is null)
        {
            stage.Report(owner, $"calling '{method}'", new MissingMethodException(owner.GetType().Name, method));
            return;
        }

        object? result;
        try
        {
            result = m.Invoke(owner, null);
        }
        catch (Exception e)
        {
            stage.Report(owner, $"'{method}'", e);
            return;
        }

        if (result is IEnumerator body)
        {
            Start(owner, body);
        }
    }

    internal static MethodInfo? Find(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key =>
        {
            // Each level is searched by itself because a lookup on a derived type does not return
            // its bases' private methods. The most derived match wins, and a miss is cached as
            // null.
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
                if (m is not null)
                {
                    return m;
                }
            }

            return null;
        });
}
