namespace Orosi.Stage.Drawing;

/// <summary>
/// What the renderer keeps for a behaviour from frame to frame (a text layout, a tint filter, a layer),
/// dropped once its behaviour is destroyed or has not been drawn for a few seconds.
/// </summary>
internal sealed class DrawCache<TKey, TValue> : IDisposable
    where TKey : Behaviour
    where TValue : class, IDisposable
{
    private const int KeepFrames = 300;

    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;
    private int touched;

    /// <summary>The value kept for the behaviour, or null; either way the behaviour counts as drawn this frame.</summary>
    public TValue? Get(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        if (entry.Frame != frame)
        {
            entry.Frame = frame;
            touched++;
        }

        return entry.Value;
    }

    /// <summary>Keeps a value for the behaviour, disposing the one it replaces.</summary>
    public void Set(TKey key, TValue value)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            if (!ReferenceEquals(entry.Value, value))
            {
                entry.Value.Dispose();
                entry.Value = value;
            }

            if (entry.Frame != frame)
            {
                entry.Frame = frame;
                touched++;
            }

            return;
        }

        entries[key] = new Entry { Value = value, Frame = frame };
        touched++;
    }

    /// <summary>Ends a frame: drops what belongs to destroyed behaviours or has gone undrawn for long.</summary>
    public void EndFrame()
    {
        if (touched < entries.Count)
        {
            foreach (var (key, entry) in entries)
            {
                if (key.IsDestroyed || frame - entry.Frame > KeepFrames)
                {
                    entry.Value.Dispose();
                    entries.Remove(key);
                }
            }
        }

        frame++;
        touched = 0;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Value.Dispose();
        }

        entries.Clear();
    }

    private sealed class Entry
    {
        public required TValue Value { get; set; }

        public long Frame { get; set; }
    }
}
