using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>One live particle, in world units; read and written through <see cref="Particles"/>.</summary>
public struct Particle
{
    public Vector2 Position;

    public Vector2 Velocity;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>Seconds lived so far.</summary>
    public float Age;

    public float Lifetime;

    /// <summary>This particle's size against the look's.</summary>
    public float SizeFactor;
}

/// <summary>
/// An emitter of particles around its object, in world space: a steady <see cref="ParticleLook.Rate"/> while emitting,
/// bursts by <see cref="Emit"/>, and a look over each particle's life. It runs while shown, on its own random source
/// seeded from the stage's, so the same seed gives the same particles. It draws itself, in tree order.
/// </summary>
public sealed class Particles : Behaviour, ICustomDrawn
{
    private Particle[] live = [];
    private RandomSource random = new(1);
    private float owed;
    private SKRotationScaleMatrix[] transforms = [];
    private SKRect[] frames = [];
    private SKColor[] colours = [];
    private SKImage? spriteImage;
    private Sprite? spriteImageOf;
    private SKPaint? paint;
    private float alpha = 1f;

    /// <summary>What the emitter makes; the default is dust motes.</summary>
    public ParticleLook Look { get; set; } = ParticleLook.Dust;

    /// <summary>A picture to draw each particle with instead of the soft dot or streak.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A fade over every particle, 0..1 (clamped on write), apart from the look's colours.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether emitting starts each time the emitter is shown.</summary>
    public bool PlayOnShown { get; set; } = true;

    /// <summary>True while new particles are born at the rate.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while frozen: nothing moves, is born or dies.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>How many are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts emitting (again) and unfreezes.</summary>
    public void Play()
    {
        IsEmitting = true;
        IsPaused = false;
    }

    /// <summary>Freezes every particle where it is; <see cref="Play"/> goes on.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Stops emitting; the particles alive fly on and die in their time.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        Count = 0;
        owed = 0f;
    }

    /// <summary>Births <paramref name="count"/> particles now, emitting or not, up to the look's maximum.</summary>
    public void Emit(int count)
    {
        Reserve();
        for (var i = 0; i < count && Count < live.Length; i++)
        {
            live[Count++] = Born();
        }
    }

    /// <summary>
    /// Runs the emitter ahead by whole steps, as if that much time had passed while shown. Once the longest
    /// life has passed every particle alive was born in it, so a longer run ahead only repeats the same
    /// steady state: it stops there.
    /// </summary>
    public void Simulate(float seconds)
    {
        var longestLife = Look.Lifetime * (1f + MathF.Abs(Look.LifetimeSpread));
        seconds = MathF.Min(seconds, longestLife + Screen.StepSeconds);
        var steps = (int)MathF.Round(seconds / Screen.StepSeconds);
        for (var i = 0; i < steps; i++)
        {
            Advance(Screen.StepSeconds);
        }
    }

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetParticles(Span<Particle> into)
    {
        var n = Math.Min(into.Length, Count);
        live.AsSpan(0, n).CopyTo(into);
        return n;
    }

    /// <summary>Replaces the live particles with these (up to the look's maximum).</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        Reserve();
        var n = Math.Min(particles.Length, live.Length);
        particles[..n].CopyTo(live);
        Count = n;
    }

    protected internal override void OnCreated() => random = new RandomSource(Stage.Random.Range(0, int.MaxValue));

    protected internal override void OnShown()
    {
        if (PlayOnShown)
        {
            Play();
        }
    }

    protected internal override void OnFrame()
    {
        if (!IsPaused)
        {
            Advance(Time.Delta);
        }
    }

    protected internal override void OnDestroyed()
    {
        spriteImage?.Dispose();
        paint?.Dispose();
    }

    private void Reserve()
    {
        if (live.Length != Look.MaxParticles)
        {
            Array.Resize(ref live, Math.Max(Look.MaxParticles, 0));
            Count = Math.Min(Count, live.Length);
        }
    }

    private void Advance(float dt)
    {
        Reserve();
        var look = Look;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var p = ref live[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                live[i] = live[--Count];
                continue;
            }

            var push = look.Gravity;
            if (look.Wander > 0f)
            {
                push += random.InsideUnitCircle * look.Wander;
            }

            p.Velocity = (p.Velocity + (push * dt)) * MathF.Max(0f, 1f - (look.Drag * dt));
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }

        if (IsEmitting)
        {
            owed += look.Rate * dt;
            while (owed >= 1f)
            {
                owed -= 1f;
                if (Count < live.Length)
                {
                    live[Count++] = Born();
                }
            }
        }
    }

    private Particle Born()
    {
        var look = Look;
        var at = Owner.Position;
        var angle = (look.Direction + random.Range(-look.Spread / 2f, look.Spread / 2f)) * MathF.PI / 180f;
        var speed = look.Speed * (1f + random.Range(-look.SpeedSpread, look.SpeedSpread));
        return new Particle
        {
            Position = new Vector2(at.X + random.Range(-look.Area.X / 2f, look.Area.X / 2f), at.Y + random.Range(-look.Area.Y / 2f, look.Area.Y / 2f)),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Rotation = random.Range(0f, 360f),
            Spin = random.Range(-look.Spin, look.Spin),
            Lifetime = MathF.Max(look.Lifetime * (1f + random.Range(-look.LifetimeSpread, look.LifetimeSpread)), Screen.StepSeconds),
            SizeFactor = 1f + random.Range(-look.SizeSpread, look.SizeSpread),
        };
    }

    void ICustomDrawn.Draw(SKCanvas canvas, in DrawContext context)
    {
        if (Count == 0)
        {
            return;
        }

        var look = Look;
        var image = ImageFor(look);
        if (transforms.Length != live.Length)
        {
            transforms = new SKRotationScaleMatrix[live.Length];
            frames = new SKRect[live.Length];
            colours = new SKColor[live.Length];
        }

        var m = context.WorldToCanvas;
        var pixelsPerUnit = new Vector2(m.M11, m.M12).Length();
        var frame = new SKRect(0, 0, image.Width, image.Height);
        var centre = new Vector2(image.Width / 2f, image.Height / 2f);
        var longSide = MathF.Max(image.Width, image.Height);
        for (var i = 0; i < transforms.Length; i++)
        {
            frames[i] = frame;
            if (i >= Count)
            {
                transforms[i] = default;
                colours[i] = SKColors.Transparent;
                continue;
            }

            ref readonly var p = ref live[i];
            var life = p.Age / p.Lifetime;
            var size = (look.StartSize + ((look.EndSize - look.StartSize) * life)) * p.SizeFactor;
            var colour = Color.Lerp(look.StartColor, look.EndColor, life);
            var fade = look.FadeIn > 0f ? MathF.Min(life / look.FadeIn, 1f) : 1f;
            colours[i] = Paints.Sk(colour, fade * fade * (3f - (2f * fade)));

            // The canvas is y down, so turns flip; a streak stands along its flight.
            var degrees = look.Shape == ParticleShape.Streak && Sprite is null
                ? (MathF.Atan2(p.Velocity.Y, p.Velocity.X) * 180f / MathF.PI) - 90f
                : p.Rotation;
            var r = -degrees * MathF.PI / 180f;
            var scale = size * pixelsPerUnit / longSide;
            var (sin, cos) = (MathF.Sin(r) * scale, MathF.Cos(r) * scale);
            var at = Vector2.Transform(p.Position, m);
            transforms[i] = new SKRotationScaleMatrix(cos, sin, at.X - ((cos * centre.X) - (sin * centre.Y)), at.Y - ((sin * centre.X) + (cos * centre.Y)));
        }

        paint ??= new SKPaint { IsAntialias = true };
        paint.BlendMode = look.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(context.Alpha * alpha, 0f, 1f) * 255f));
        canvas.DrawAtlas(image, frames, transforms, colours, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    private SKImage ImageFor(ParticleLook look)
    {
        if (Sprite is null)
        {
            return look.Shape == ParticleShape.Streak ? Paints.SoftStreak : Paints.SoftDot;
        }

        if (spriteImage is null || !ReferenceEquals(spriteImageOf, Sprite))
        {
            spriteImage?.Dispose();
            spriteImage = Paints.Rasterise(Sprite, 96);
            spriteImageOf = Sprite;
        }

        return spriteImage;
    }
}
