namespace Orosi.Stage;

/// <summary>The game's clock: a fixed step of 1/60 s, counted in whole steps so long waits never drift.</summary>
public sealed class Clock
{
    /// <summary>Steps since the game started.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public double Now => Frame * (double)Screen.StepSeconds;

    /// <summary>The length of one step in seconds.</summary>
    public float Delta => Screen.StepSeconds;

    /// <summary>Seconds since the current scene was loaded; 0 on the first step of a scene. Loading time does not count.</summary>
    public float SinceSceneLoad => (Frame - sceneFrame) * Screen.StepSeconds;

    /// <summary>Seconds since the game started, as a float.</summary>
    public float SinceStart => (float)Now;

    private long sceneFrame;

    internal void Advance() => Frame++;

    internal void SceneLoaded() => sceneFrame = Frame;
}

/// <summary>The stage's one seeded random source. Whole-number draws exclude the upper bound; float draws include both.</summary>
public sealed class RandomSource
{
    private ulong state;

    public RandomSource(int seed) => Reseed(seed);

    public void Reseed(int seed) => state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ 0xD1B54A32D192ED03UL;

    private ulong Next()
    {
        // splitmix64: small, fast and good enough for a game.
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when max ≤ min.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)(max - min));

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => (float)((Next() >> 40) / (double)((1UL << 24) - 1));

    /// <summary>A point inside the unit sphere.</summary>
    public System.Numerics.Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                {
                    return p;
                }
            }
        }
    }

    /// <summary>A point inside the unit circle.</summary>
    public System.Numerics.Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new System.Numerics.Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                {
                    return p;
                }
            }
        }
    }

    /// <summary>Shuffles a list as a stable sort by random keys.</summary>
    public void Shuffle<T>(IList<T> list)
    {
        var keyed = list.Select(x => (Key: Value, Item: x)).ToList();
        var sorted = keyed.OrderBy(k => k.Key).Select(k => k.Item).ToList();
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = sorted[i];
        }
    }
}
