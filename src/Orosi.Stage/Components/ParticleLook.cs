using System.Numerics;

namespace Orosi.Stage;

/// <summary>How particles are drawn: a soft round dot, or a soft streak laid along the particle's flight.</summary>
public enum ParticleShape
{
    Dot,
    Streak,
}

/// <summary>
/// What an emitter makes: how many, how long they live, how they fly and how they look over their life.
/// Sizes and speeds are in world units; angles in degrees, 0 to the right and 90 up. The defaults are dust motes
/// drifting in a beam of light; <see cref="Embers"/>, <see cref="Snow"/>, <see cref="Rain"/> and <see cref="Sparks"/> are the other looks.
/// </summary>
[Serializable]
public sealed record ParticleLook
{
    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; } = 5f;

    /// <summary>Seconds each lives, give or take <see cref="LifetimeSpread"/> of it.</summary>
    public float Lifetime { get; init; } = 8f;

    public float LifetimeSpread { get; init; } = 0.3f;

    /// <summary>The box new particles appear in, centred on the emitter.</summary>
    public Vector2 Area { get; init; } = new(12f, 6f);

    public float Speed { get; init; } = 0.08f;

    /// <summary>How much the start speed varies, as a part of it.</summary>
    public float SpeedSpread { get; init; } = 0.5f;

    public float Direction { get; init; } = 90f;

    /// <summary>The whole angle the start directions fan over.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>A steady pull, in world units a second squared.</summary>
    public Vector2 Gravity { get; init; } = new(0f, 0.004f);

    /// <summary>The part of its speed a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>Random drift, in world units a second squared.</summary>
    public float Wander { get; init; } = 0.05f;

    /// <summary>Turning speed in degrees a second, either way, up to this.</summary>
    public float Spin { get; init; } = 20f;

    /// <summary>Size at birth and at death (a dot's width, a streak's length).</summary>
    public float StartSize { get; init; } = 0.14f;

    public float EndSize { get; init; } = 0.2f;

    /// <summary>How much one particle's size differs from the next, as a part of it.</summary>
    public float SizeSpread { get; init; } = 0.4f;

    /// <summary>Colour and alpha at birth and at death, blended over the life.</summary>
    public Color StartColor { get; init; } = new(1f, 0.94f, 0.78f, 0.55f);

    public Color EndColor { get; init; } = new(1f, 0.88f, 0.7f, 0f);

    /// <summary>The first part of the life over which a particle fades in.</summary>
    public float FadeIn { get; init; } = 0.25f;

    public ParticleShape Shape { get; init; } = ParticleShape.Dot;

    /// <summary>Adds light rather than covering: glows, embers, sparks.</summary>
    public bool Additive { get; init; } = true;

    /// <summary>The most alive at once; births past it wait.</summary>
    public int MaxParticles { get; init; } = 256;

    /// <summary>Dust motes hanging in a beam of light: the default.</summary>
    public static ParticleLook Dust { get; } = new();

    /// <summary>Embers rising and flickering out above a flame or brazier.</summary>
    public static ParticleLook Embers { get; } = new()
    {
        Rate = 12f,
        Lifetime = 2.6f,
        Area = new Vector2(0.5f, 0.1f),
        Speed = 0.8f,
        SpeedSpread = 0.4f,
        Spread = 30f,
        Gravity = new Vector2(0f, 0.25f),
        Wander = 0.9f,
        Spin = 0f,
        StartSize = 0.24f,
        EndSize = 0.07f,
        SizeSpread = 0.5f,
        StartColor = new Color(1f, 0.78f, 0.35f, 1f),
        EndColor = new Color(0.95f, 0.25f, 0.05f, 0f),
        FadeIn = 0.05f,
        MaxParticles = 64,
    };

    /// <summary>Snow falling slowly across the whole view, from an emitter above its top edge.</summary>
    public static ParticleLook Snow { get; } = new()
    {
        Rate = 28f,
        Lifetime = 10f,
        LifetimeSpread = 0.1f,
        Area = new Vector2(19f, 0.4f),
        Speed = 1.1f,
        SpeedSpread = 0.3f,
        Direction = 265f,
        Spread = 16f,
        Gravity = Vector2.Zero,
        Wander = 0.35f,
        Spin = 40f,
        StartSize = 0.14f,
        EndSize = 0.14f,
        SizeSpread = 0.6f,
        StartColor = new Color(0.93f, 0.96f, 1f, 0.9f),
        EndColor = new Color(0.93f, 0.96f, 1f, 0.5f),
        FadeIn = 0.05f,
        Additive = false,
        MaxParticles = 320,
    };

    /// <summary>Slanting rain streaks across the whole view, from an emitter above its top edge.</summary>
    public static ParticleLook Rain { get; } = new()
    {
        Rate = 150f,
        Lifetime = 1.3f,
        LifetimeSpread = 0.1f,
        Area = new Vector2(22f, 0.4f),
        Speed = 9f,
        SpeedSpread = 0.15f,
        Direction = 256f,
        Spread = 3f,
        Gravity = Vector2.Zero,
        Wander = 0f,
        Spin = 0f,
        StartSize = 0.55f,
        EndSize = 0.55f,
        SizeSpread = 0.3f,
        StartColor = new Color(0.72f, 0.8f, 1f, 0.45f),
        EndColor = new Color(0.72f, 0.8f, 1f, 0.4f),
        FadeIn = 0.02f,
        Shape = ParticleShape.Streak,
        Additive = false,
        MaxParticles = 400,
    };

    /// <summary>A burst of hot sparks for <see cref="Particles.Emit"/>: they fly out, fall and die quickly.</summary>
    public static ParticleLook Sparks { get; } = new()
    {
        Rate = 0f,
        Lifetime = 0.7f,
        LifetimeSpread = 0.4f,
        Area = new Vector2(0.1f, 0.1f),
        Speed = 5.5f,
        SpeedSpread = 0.6f,
        Spread = 360f,
        Gravity = new Vector2(0f, -6f),
        Drag = 1.5f,
        Wander = 0f,
        Spin = 0f,
        StartSize = 0.28f,
        EndSize = 0.06f,
        SizeSpread = 0.4f,
        StartColor = new Color(1f, 0.92f, 0.65f, 1f),
        EndColor = new Color(1f, 0.4f, 0.1f, 0f),
        FadeIn = 0f,
        Shape = ParticleShape.Streak,
        MaxParticles = 128,
    };
}
