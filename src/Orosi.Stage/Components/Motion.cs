using System.Numerics;

namespace Orosi.Stage;

/// <summary>The shape of a change over time, from 0 to 1.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly (cubic).</summary>
    In,

    /// <summary>Ends slowly (cubic).</summary>
    Out,

    /// <summary>Starts and ends slowly (cubic).</summary>
    InOut,

    /// <summary>Starts and ends slowly, with a steeper middle (quintic).</summary>
    InOutQuint,

    /// <summary>Starts and ends gently (sine).</summary>
    InOutSine,
}

/// <summary>Eases, and steps toward a target that always land on it exactly.</summary>
public static class Motion
{
    /// <summary>The eased value of <paramref name="t"/>, clamped to 0..1 first.</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.In => t * t * t,
            Ease.Out => 1f - Cube(1f - t),
            Ease.InOut => t < 0.5f ? 4f * t * t * t : 1f - (Cube((-2f * t) + 2f) / 2f),
            Ease.InOutQuint => t < 0.5f ? 16f * t * t * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 5f) / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    /// <summary>Moves from one value toward another by at most <paramref name="maxStep"/>; the last step lands exactly.</summary>
    public static float MoveToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + (MathF.Sign(to - from) * maxStep);

    /// <summary>Moves a point toward another by at most <paramref name="maxStep"/>; the last step lands exactly.</summary>
    public static Vector2 MoveToward(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0f ? to : from + (d / length * maxStep);
    }

    /// <summary>Moves a point toward another by at most <paramref name="maxStep"/>, z included; the last step lands exactly.</summary>
    public static Vector3 MoveToward(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0f ? to : from + (d / length * maxStep);
    }
}
