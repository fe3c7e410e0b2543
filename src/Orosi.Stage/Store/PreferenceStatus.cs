namespace Orosi.Stage;

/// <summary>Whether the preferences reach the disk, for the game to show when they do not.</summary>
public enum PreferenceStatus
{
    /// <summary>Changes are saved by themselves, within about a second.</summary>
    Saving,

    /// <summary>The last save failed (folder not writable, disk full); it is retried, and nothing in memory is lost.</summary>
    Failing,

    /// <summary>Another copy of the game holds the data folder; this one reads it and never writes.</summary>
    ReadOnly,

    /// <summary>No data folder: nothing is read or written.</summary>
    MemoryOnly,
}
