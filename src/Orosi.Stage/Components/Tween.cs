using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// Moves, scales or turns an object's local placement to a target over a time, with an ease, run by the stage.
/// It advances only while the object is shown; a new tween of the same property on the same object replaces the running one.
/// </summary>
public sealed class Tween
{
    private readonly Vector3 from;
    private readonly Vector3 to;
    private readonly float seconds;
    private readonly Ease ease;
    private float elapsed;
    private Binding? then;
    private Action? thenAction;

    private Tween(SceneObject target, TweenProperty property, Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        Target = target;
        Property = property;
        this.from = from;
        this.to = to;
        this.seconds = seconds;
        this.ease = ease;
    }

    public SceneObject Target { get; }

    /// <summary>True once the tween has reached its target, been replaced or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal TweenProperty Property { get; }

    /// <summary>Moves the local position to <paramref name="target"/> (z included).</summary>
    public static Tween Move(SceneObject o, Vector3 target, float seconds, Ease ease = Ease.InOut) =>
        Start(new Tween(o, TweenProperty.Position, o.LocalPosition, target, seconds, ease));

    /// <summary>Scales the object to <paramref name="target"/>.</summary>
    public static Tween Scale(SceneObject o, Vector3 target, float seconds, Ease ease = Ease.InOut) =>
        Start(new Tween(o, TweenProperty.Scale, o.LocalScale, target, seconds, ease));

    /// <summary>Turns the object about z to <paramref name="degrees"/>, the shortest way.</summary>
    public static Tween Rotate(SceneObject o, float degrees, float seconds, Ease ease = Ease.InOut) =>
        Start(new Tween(o, TweenProperty.Rotation, new Vector3(0f, 0f, o.LocalRotation), new Vector3(0f, 0f, degrees), seconds, ease));

    /// <summary>Calls a method of <paramref name="behaviour"/> by name when the target is reached (not when replaced or stopped).</summary>
    public Tween Then(Behaviour behaviour, string method)
    {
        then = new Binding { Target = behaviour, Method = method };
        return this;
    }

    /// <summary>Runs code when the target is reached (not when replaced or stopped).</summary>
    public Tween Then(Action done)
    {
        thenAction = done;
        return this;
    }

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Stop() => IsDone = true;

    private static Tween Start(Tween tween)
    {
        tween.Target.Stage.System<Tweens>().Add(tween);
        if (tween.seconds <= 0f)
        {
            tween.Advance(0f);
        }

        return tween;
    }

    /// <summary>Moves on by <paramref name="dt"/>; at the end applies the exact target and makes the completion call.</summary>
    internal void Advance(float dt)
    {
        elapsed += dt;
        var t = seconds <= 0f ? 1f : elapsed / seconds;
        var e = Motion.Apply(ease, t);
        var o = Target;
        switch (Property)
        {
            case TweenProperty.Position:
                o.LocalPosition = t >= 1f ? to : Vector3.Lerp(from, to, e);
                break;
            case TweenProperty.Scale:
                o.LocalScale = t >= 1f ? to : Vector3.Lerp(from, to, e);
                break;
            default:
                o.LocalRotation = t >= 1f ? to.Z : Angles.Lerp(from.Z, to.Z, e);
                break;
        }

        if (t < 1f)
        {
            return;
        }

        IsDone = true;
        then?.Invoke(o.Stage);
        if (thenAction is not null)
        {
            o.Stage.Guard(null, "a tween's completion", thenAction);
        }
    }
}

/// <summary>What a tween changes.</summary>
internal enum TweenProperty
{
    Position,
    Scale,
    Rotation,
}

/// <summary>Runs the stage's tweens after the behaviours of each step.</summary>
internal sealed class Tweens : IStageSystem
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween)
    {
        foreach (var t in running)
        {
            if (ReferenceEquals(t.Target, tween.Target) && t.Property == tween.Property)
            {
                t.Stop();
            }
        }

        running.Add(tween);
    }

    public void AfterFrame(Stage stage)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (!t.IsDone && t.Target.Shown)
            {
                t.Advance(stage.Time.Delta);
            }
        }

        running.RemoveAll(static t => t.IsDone || t.Target.IsDestroyed);
    }
}
