using System.Collections;

namespace Orosi.Stage;

/// <summary>
/// Something a routine can yield to pause. Waits hold only their length, so one wait may be
/// kept in a field and shared by any number of routines at once.
/// </summary>
public abstract class Wait
{
    private static readonly FrameWait OneFrame = new(1);

    // A wait holds only its length, so equal waits are one object: a routine that pauses again and again for the
    // same time makes no garbage. Lengths drawn at random would fill the table for ever, so it stops growing.
    private const int MostKept = 512;
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, Wait> SecondsKept = new();
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, Wait> FramesKept = new();
    private static int secondsCount;
    private static int framesCount;

    /// <summary>Waits at least one step, then until <paramref name="seconds"/> of game time have passed. Leftover time is not carried.</summary>
    public static Wait Seconds(float seconds) => Kept(SecondsKept, ref secondsCount, seconds, static s => new SecondsWait(s));

    /// <summary>Waits exactly <paramref name="count"/> steps (at least one).</summary>
    public static Wait Frames(int count) => count <= 1 ? OneFrame : Kept(FramesKept, ref framesCount, count, static n => new FrameWait(n));

    /// <summary>Waits one step. Yielding null does the same.</summary>
    public static Wait NextFrame => OneFrame;

    /// <summary>Waits until the condition holds, checked once a step.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    /// <summary>Waits while the condition holds, checked once a step.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    internal abstract bool IsOver(double startedAt, long startedFrame, double now, long frame);

    private static Wait Kept<TLength>(System.Collections.Concurrent.ConcurrentDictionary<TLength, Wait> kept, ref int count, TLength length, Func<TLength, Wait> make)
        where TLength : notnull
    {
        if (kept.TryGetValue(length, out var wait))
        {
            return wait;
        }

        wait = make(length);
        if (Volatile.Read(ref count) < MostKept && kept.TryAdd(length, wait))
        {
            Interlocked.Increment(ref count);
        }

        return wait;
    }

    private sealed class SecondsWait(float seconds) : Wait
    {
        internal override bool IsOver(double startedAt, long startedFrame, double now, long frame) =>
            frame > startedFrame && now - startedAt >= seconds - 1e-6;
    }

    private sealed class FrameWait(int frames) : Wait
    {
        internal override bool IsOver(double startedAt, long startedFrame, double now, long frame) =>
            frame - startedFrame >= frames;
    }

    private sealed class ConditionWait(Func<bool> condition, bool until) : Wait
    {
        internal override bool IsOver(double startedAt, long startedFrame, double now, long frame) =>
            frame > startedFrame && condition() == until;
    }
}

/// <summary>
/// A wait whose length is set anew before each use, for a routine that pauses for a different time each round
/// (a random one, say) without making a new wait every time. Unlike the other waits it serves one routine at a time.
/// </summary>
public sealed class Pause : Wait
{
    private float seconds;

    /// <summary>Sets the length and gives the pause back to yield: as <see cref="Wait.Seconds"/> with that length.</summary>
    public Pause For(float seconds)
    {
        this.seconds = seconds;
        return this;
    }

    internal override bool IsOver(double startedAt, long startedFrame, double now, long frame) =>
        frame > startedFrame && now - startedAt >= seconds - 1e-6;
}

/// <summary>A handle on a running routine. A finished or stopped handle is harmless to stop again.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> frames = new();
    private Wait? waiting;
    private Routine? awaited;
    private double waitStart;
    private long waitFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        frames.Push(body);
    }

    private Routine()
    {
        Owner = null;
        IsDone = true;
    }

    /// <summary>A handle for a routine that never ran, as when it is started on a hidden object.</summary>
    internal static Routine Finished { get; } = new();

    /// <summary>The behaviour the routine belongs to: it ends when that behaviour's object is hidden or destroyed.</summary>
    public Behaviour? Owner { get; }

    /// <summary>True once the routine has run to its end or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal void Stop() => IsDone = true;

    /// <summary>Runs the routine until its next wait. Returns false once it has ended.</summary>
    internal bool Advance(Stage stage)
    {
        if (IsDone)
        {
            return false;
        }

        if (awaited is not null)
        {
            if (!awaited.IsDone)
            {
                return true;
            }

            awaited = null;
        }

        if (waiting is not null)
        {
            if (!waiting.IsOver(waitStart, waitFrame, stage.Time.Now, stage.Time.Frame))
            {
                return true;
            }

            waiting = null;
        }

        while (frames.Count > 0 && !IsDone)
        {
            var top = frames.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                IsDone = true;
                stage.Report(Owner, "a routine", e);
                return false;
            }

            if (!more)
            {
                frames.Pop();
                continue; // a finished inner routine resumes its caller in the same step
            }

            switch (top.Current)
            {
                case null:
                    waiting = Wait.NextFrame;
                    break;
                case Wait w:
                    waiting = w;
                    break;
                case Routine r:
                    if (r.IsDone)
                    {
                        continue;
                    }

                    awaited = r;
                    return !IsDone;
                case IEnumerator inner:
                    frames.Push(inner);
                    continue;
                default:
                    waiting = Wait.NextFrame;
                    break;
            }

            waitStart = stage.Time.Now;
            waitFrame = stage.Time.Frame;
            return !IsDone;
        }

        IsDone = true;
        return false;
    }
}

/// <summary>A call of a method by name, after a delay and optionally again and again.</summary>
internal sealed class DelayedCall(Behaviour owner, string method, double due, float repeat)
{
    public Behaviour Owner { get; } = owner;

    public string Method { get; } = method;

    public double Due { get; set; } = due;

    public float Repeat { get; } = repeat;

    public bool Cancelled { get; set; }
}
