using System.Runtime.InteropServices;

namespace Orosi.Stage;

/// <summary>
/// The player's saved keys: integers, 32-bit floats and texts under exact keys, saved by themselves
/// to <c>preferences.json</c> in the data folder.
/// </summary>
/// <remarks>
/// Keys are compared exactly: case, blanks, Persian letters and the empty key are all distinct.
/// A key never written reads as 0, 0.0 or "". A key holding one kind of value reads as the fallback
/// through the getters of the other kinds (ReadInt of a float key gives the fallback, not a rounded float);
/// a setter of another kind replaces the value and its kind.
/// Call it from the step's thread only. The stage calls <see cref="EndStep"/> after every step, which hands
/// that step's changes to a background writer; <see cref="Flush"/> saves at once.
/// </remarks>
public sealed class PreferenceStore : IPreferences, IDisposable
{
    // A save takes a few milliseconds, and a few hundred on a busy disk; half a second between the starts of
    // two saves keeps every change on disk within a second of it.
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.5);

    private readonly Dictionary<string, Preference> _values;
    private readonly PreferenceFolder? _folder;
    private readonly PreferenceWriter? _writer;
    private readonly PreferenceStatus _status;
    private readonly PreferenceDamage _damage;
    private PreferenceChanges? _step;
    private bool _disposed;

    private PreferenceStore(
        Dictionary<string, Preference> values, PreferenceFolder? folder, PreferenceWriter? writer, PreferenceStatus status, PreferenceDamage damage = PreferenceDamage.None)
    {
        _values = values;
        _folder = folder;
        _writer = writer;
        _status = status;
        _damage = damage;
    }

    /// <summary>A store that keeps everything in memory and never touches a file, for tests and replays.</summary>
    public static PreferenceStore InMemory() => new(new(StringComparer.Ordinal), null, null, PreferenceStatus.MemoryOnly);

    /// <summary>A memory-only copy of every key as it stands now, as a game started from this save would find it.</summary>
    public PreferenceStore Copy() =>
        new(new Dictionary<string, Preference>(_values, StringComparer.Ordinal), null, null, PreferenceStatus.MemoryOnly);

    /// <summary>Counts the changes made to the values: it moves whenever a key gets a new value or goes.</summary>
    public long Revision { get; private set; }

    /// <summary>
    /// Opens the saves in <paramref name="folder"/>, creating it if need be. Damage, a second copy of the game
    /// and an unwritable folder are each told in one line on <paramref name="log"/> (standard error by default),
    /// and kept in <see cref="Damage"/> and <see cref="Status"/> for the game to show.
    /// </summary>
    public static PreferenceStore Open(string folder, TextWriter? log = null) => Open(folder, log, SaveInterval);

    internal static PreferenceStore Open(string folder, TextWriter? log, TimeSpan saveInterval)
    {
        log = TextWriter.Synchronized(log ?? Console.Error);
        string path = Path.GetFullPath(folder);
        if (!Path.EndsInDirectorySeparator(path))
        {
            path += Path.DirectorySeparatorChar;
        }

        var files = new PreferenceFolder(path);
        bool locked = true;
        bool unwritable = false;
        try
        {
            locked = files.TryLock();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The writer tries again at once and reports it once.
            unwritable = true;
        }

        var values = files.Load(log, out bool recovered, out var damage);
        if (!locked)
        {
            log.WriteLine($"preferences: another copy of the game is using {path}; reading its saves, and saving nothing from this copy.");
            return new PreferenceStore(values, files, null, PreferenceStatus.ReadOnly, damage);
        }

        var writer = new PreferenceWriter(files.Save, files.SaveFile, values, log, saveInterval, saveAtOnce: recovered || unwritable);
        return new PreferenceStore(values, files, writer, PreferenceStatus.Saving, damage);
    }

    /// <summary>The data folder, ending with a separator; null for a store in memory.</summary>
    public string? DataFolder => _folder?.Path;

    /// <summary>What opening the saves found: whether a damaged save cost the player anything.</summary>
    public PreferenceDamage Damage => _damage;

    /// <summary>Whether changes reach the disk.</summary>
    public PreferenceStatus Status => _writer?.Status ?? _status;

    /// <summary>Every stored key, in no set order; a live view, so copy it before deleting while walking it.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    internal int Saves => _writer?.Saves ?? 0;

    public bool Contains(string key) => _values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Int ? value.Int : fallback;

    public float ReadFloat(string key, float fallback = 0f) =>
        _values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Float ? value.Float : fallback;

    public string ReadText(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Text ? value.Text! : fallback;

    public void WriteInt(string key, int value) => Set(key, Preference.Of(value));

    /// <summary>Stores a float; it must be finite, since the file has no way to write NaN or infinity.</summary>
    public void WriteFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference \"{key}\" must be a finite number.");
        }

        Set(key, Preference.Of(value));
    }

    public void WriteText(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        CheckText(value, nameof(value));
        Set(key, Preference.Of(value));
    }

    /// <summary>Removes a key; removing a missing key does nothing.</summary>
    public void Forget(string key)
    {
        if (_values.Remove(key))
        {
            Revision++;
            Changes()?.Record(key, Preference.Deleted);
        }
    }

    public void ForgetAll()
    {
        if (_values.Count == 0 && _step is null)
        {
            return;
        }

        _values.Clear();
        Revision++;
        Changes()?.RecordClear();
    }

    /// <summary>Ends a step: hands its changes to the writer. A step that changed nothing costs nothing.</summary>
    public void EndStep()
    {
        if (_step is null)
        {
            return;
        }

        ObjectDisposedException.ThrowIf(_disposed, this);
        _writer!.Post(_step);
        _step = null;
    }

    /// <summary>Saves now and returns once the file is on disk (or the save failed, as <see cref="Status"/> tells).</summary>
    public void Flush()
    {
        EndStep();
        _writer?.Save();
    }

    /// <summary>Saves, stops the writer and lets another copy of the game take the folder.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        Flush();
        _disposed = true;
        _writer?.Dispose();
        _folder?.Dispose();
    }

    private void Set(string key, Preference value)
    {
        ArgumentNullException.ThrowIfNull(key);
        CheckText(key, nameof(key));
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out bool existed);
        if (existed && stored == value)
        {
            return;
        }

        stored = value;
        Revision++;
        Changes()?.Record(key, value);
    }

    private PreferenceChanges? Changes() => _writer is null ? null : _step ??= new PreferenceChanges();

    /// <summary>A lone surrogate cannot be written as UTF-8 and would come back changed, so it is refused.</summary>
    /// <remarks>
    /// A plain walk over the letters: the game writes keys every step, and the runtime's search for a range of
    /// letters makes garbage on every call.
    /// </remarks>
    private static void CheckText(string text, string name)
    {
        var span = text.AsSpan();
        for (int i = 0; i < span.Length; i++)
        {
            if (!char.IsSurrogate(span[i]))
            {
                continue;
            }

            if (char.IsHighSurrogate(span[i]) && i + 1 < span.Length && char.IsLowSurrogate(span[i + 1]))
            {
                i++;
            }
            else
            {
                throw new ArgumentException($"\"{text}\" holds a lone surrogate, which a save cannot keep.", name);
            }
        }
    }
}
