namespace Orosi.Stage;

/// <summary>
/// The behaviours a game keeps one of (its in-game menu, its music, its cursor), each held under its own type. They
/// belong to their stage, so stages running side by side in one process each find their own. One that has been
/// destroyed reads as none.
/// </summary>
public sealed class Singles
{
    private readonly Dictionary<Type, Behaviour> held = [];

    /// <summary>The live one of its kind, or none.</summary>
    public T? Get<T>()
        where T : Behaviour => held.TryGetValue(typeof(T), out var one) && one.Exists() ? (T)one : null;

    /// <summary>Makes <paramref name="one"/> the one of its kind; none lets go of whichever is held.</summary>
    public void Set<T>(T? one)
        where T : Behaviour
    {
        if (one is null)
        {
            held.Remove(typeof(T));
        }
        else
        {
            held[typeof(T)] = one;
        }
    }

    /// <summary>Lets go of <paramref name="one"/> if it is the one of its kind, as it goes.</summary>
    public void Release<T>(T one)
        where T : Behaviour
    {
        if (held.TryGetValue(typeof(T), out var kept) && ReferenceEquals(kept, one))
        {
            held.Remove(typeof(T));
        }
    }
}
