namespace Orosi.Stage;

/// <summary>
/// Files in the game's data folder: read, write, test, make folders. Paths are relative to the folder and
/// may not lead out of it; the folder's own path ends with a separator.
/// </summary>
public sealed class DataFiles
{
    public DataFiles(string folder)
    {
        Folder = Path.GetFullPath(folder);
        if (!Folder.EndsWith(Path.DirectorySeparatorChar))
        {
            Folder += Path.DirectorySeparatorChar;
        }
    }

    /// <summary>The data folder, ending with a separator.</summary>
    public string Folder { get; }

    /// <summary>The full path of a file in the data folder; an error for a path that leads out of it.</summary>
    public string PathOf(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(Folder, relative));
        if (!full.StartsWith(Folder, StringComparison.Ordinal))
        {
            throw new UnauthorizedAccessException($"'{relative}' leads out of the data folder");
        }

        return full;
    }

    public bool Exists(string relative) => File.Exists(PathOf(relative));

    public byte[]? ReadAllBytes(string relative)
    {
        var path = PathOf(relative);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Writes a whole file through a temporary file, so a reader never sees half of it; false if it cannot be written.</summary>
    public bool WriteAllBytes(string relative, byte[] bytes)
    {
        try
        {
            var path = PathOf(relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = path + ".part";
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void CreateDirectory(string relative) => Directory.CreateDirectory(PathOf(relative));
}
