namespace Orosi.Stage;

/// <summary>
/// The files of the data folder: the save, the last good copy, the temporary file a save goes through,
/// set-aside damaged saves, and the lock that keeps a second copy of the game from writing.
/// </summary>
internal sealed class PreferenceFolder : IDisposable
{
    public const string SaveName = "preferences.json";
    public const string LastGoodName = "preferences.last-good.json";
    public const string TemporaryName = "preferences.json.tmp";
    public const string LockName = "preferences.lock";

    private FileStream? _lock;

    // Only a save known to be whole may become the last good copy.
    private bool _saveIsGood;

    public PreferenceFolder(string path)
    {
        Path = path;
    }

    /// <summary>The folder, ending with a separator.</summary>
    public string Path { get; }

    public string SaveFile => Path + SaveName;

    public string LastGoodFile => Path + LastGoodName;

    /// <summary>
    /// Takes the folder for this copy of the game. False if another copy holds it;
    /// throws IOException or UnauthorizedAccessException if the folder cannot be made or written, or is a file.
    /// </summary>
    public bool TryLock()
    {
        if (_lock is not null)
        {
            return true;
        }

        // Said plainly: the runtime's own words for a file in the folder's place speak of a file that exists.
        string folder = Path.TrimEnd(System.IO.Path.DirectorySeparatorChar);
        if (File.Exists(folder))
        {
            throw new IOException($"{folder} is a file, not a folder");
        }

        Directory.CreateDirectory(Path);
        string lockFile = Path + LockName;
        try
        {
            // No sharing: the runtime takes an exclusive lock on the open file, which the system drops
            // when the process ends, however it ends. Opened only for reading, so that the one failure
            // left with the file in place is another copy holding it: a read-only disk is told as such
            // by the first save, not mistaken for a second copy of the game.
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (e is not (DirectoryNotFoundException or PathTooLongException) && File.Exists(lockFile))
        {
            return false;
        }

        // Clears what a save cut short left behind, and finds out now, not at the first save, whether the
        // folder can be written.
        new FileStream(Path + TemporaryName, FileMode.Create, FileAccess.Write, FileShare.None).Dispose();
        File.Delete(Path + TemporaryName);
        return true;
    }

    /// <summary>
    /// Reads the save. A damaged one is set aside (when this copy holds the folder) and the last good copy
    /// is used instead; one line on <paramref name="log"/> says so. <paramref name="recovered"/> is set when
    /// the save file should be written again from what was read.
    /// </summary>
    public Dictionary<string, Preference> Load(TextWriter log, out bool recovered, out PreferenceDamage damage)
    {
        recovered = false;
        damage = PreferenceDamage.None;
        var save = Read(SaveFile, out string? problem);
        _saveIsGood = save is not null;
        if (save is not null || problem is null)
        {
            return save ?? new Dictionary<string, Preference>(StringComparer.Ordinal);
        }

        string what = $"preferences: {SaveFile} {problem}; {SetAside(SaveFile)}";
        var lastGood = Read(LastGoodFile, out string? lastGoodProblem);
        if (lastGood is not null)
        {
            log.WriteLine($"{what} and loaded the last good copy, {LastGoodFile}.");
            recovered = _lock is not null;
            damage = PreferenceDamage.LastGoodCopyUsed;
            return lastGood;
        }

        if (lastGoodProblem is not null)
        {
            what += $"; the last good copy {LastGoodFile} {lastGoodProblem}; {SetAside(LastGoodFile)}";
        }
        else
        {
            what += "; there is no last good copy";
        }

        log.WriteLine($"{what}. Starting with empty preferences.");
        damage = PreferenceDamage.NoGoodCopy;
        return new Dictionary<string, Preference>(StringComparer.Ordinal);
    }

    /// <summary>
    /// Writes the save atomically: a temporary file beside it, flushed to disk, then renamed over it.
    /// The save it replaces becomes the last good copy, so both files are whole at every moment.
    /// </summary>
    public void Save(ReadOnlySpan<byte> json)
    {
        if (!TryLock())
        {
            throw new IOException($"another copy of the game holds {Path + LockName}");
        }

        string temporary = Path + TemporaryName;
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
        {
            file.Write(json);
            file.Flush(flushToDisk: true);
        }

        if (!File.Exists(SaveFile))
        {
            File.Move(temporary, SaveFile);
        }
        else if (_saveIsGood)
        {
            // Links the old save as the last good copy, then renames the new one over it.
            File.Replace(temporary, SaveFile, LastGoodFile, ignoreMetadataErrors: true);
        }
        else
        {
            // A damaged save this copy could not set aside when it started.
            MoveAside(SaveFile);
            File.Move(temporary, SaveFile);
        }

        _saveIsGood = true;
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>The values in a file; null with a null problem if there is no file.</summary>
    private static Dictionary<string, Preference>? Read(string file, out string? problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problem = null;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"could not be read ({e.Message})";
            return null;
        }

        return PreferenceFile.TryRead(bytes, out var values, out problem) ? values : null;
    }

    /// <summary>Sets a damaged file aside if this copy holds the folder, and says what it did.</summary>
    private string SetAside(string file)
    {
        if (_lock is null)
        {
            return "left it in place, since this copy of the game does not hold the folder";
        }

        try
        {
            return $"moved it to {MoveAside(file)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({e.Message})";
        }
    }

    /// <summary>Renames a damaged file to the first free preferences.damaged-N.json, never overwriting one.</summary>
    private string MoveAside(string file)
    {
        for (int n = 1; ; n++)
        {
            string aside = $"{Path}preferences.damaged-{n}.json";
            if (File.Exists(aside))
            {
                continue;
            }

            try
            {
                File.Move(file, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
            }
        }
    }
}
