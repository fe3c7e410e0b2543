using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The current profile's keys: each is the profile's name (the global key "currentp", read again at every
/// access) followed directly by the key name. A key never written reads 0, 0.0 or "".
/// </summary>
public readonly struct Progress(IPreferences store)
{
    /// <summary>The global key that holds the current profile's name.</summary>
    public const string CurrentProfileKey = "currentp";

    /// <summary>The current profile's prefix.</summary>
    public string Profile => store.ReadText(CurrentProfileKey);

    /// <summary>The full store key for a profile key.</summary>
    public string KeyOf([ProfileKey] string key) => ProfileKeyNames.Of(store, Profile, key);

    /// <summary>True when the key holds a whole number other than 0: a story step done, a flag set.</summary>
    public bool Has(string key) => store.ReadInt(KeyOf(key)) != 0;

    /// <summary>True when the key has been written at all, even with 0 or "".</summary>
    public bool Exists(string key) => store.Contains(KeyOf(key));

    public int Int(string key) => store.ReadInt(KeyOf(key));

    public float Float(string key) => store.ReadFloat(KeyOf(key));

    public string Text(string key) => store.ReadText(KeyOf(key));

    public void Set(string key, int value) => store.WriteInt(KeyOf(key), value);

    public void Set(string key, float value) => store.WriteFloat(KeyOf(key), value);

    public void Set(string key, string value) => store.WriteText(KeyOf(key), value);

    /// <summary>Sets a flag to 1.</summary>
    public void Mark(string key) => store.WriteInt(KeyOf(key), 1);

    public void Delete(string key) => store.Forget(KeyOf(key));
}

/// <summary>
/// The full keys already made for each store's current profile: rooms read their keys every step, and joining the
/// profile's name to the key each time would make a new text each time.
/// </summary>
internal static class ProfileKeyNames
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<IPreferences, Made> ByStore = new();

    public static string Of(IPreferences store, string profile, string key)
    {
        if (profile.Length == 0)
        {
            return key;
        }

        var made = ByStore.GetOrCreateValue(store);
        if (!string.Equals(made.Profile, profile, StringComparison.Ordinal))
        {
            made.Profile = profile;
            made.Keys.Clear();
        }

        if (!made.Keys.TryGetValue(key, out var full))
        {
            made.Keys[key] = full = profile + key;
        }

        return full;
    }

    private sealed class Made
    {
        public string Profile = "";

        public readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal);
    }
}

/// <summary>The base of the game's behaviours: the stage's hooks plus the profile's keys and the global ones.</summary>
public abstract class GameBehaviour : Behaviour
{
    /// <summary>The current profile's keys.</summary>
    protected Progress Progress => new(Stage.Prefs);

    /// <summary>Keys shared by all profiles ("currentp", the profile slots, settings).</summary>
    protected IPreferences Globals => Stage.Prefs;
}
