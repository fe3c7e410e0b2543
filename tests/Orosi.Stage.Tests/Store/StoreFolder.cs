using Xunit;

namespace Orosi.Stage.Tests;

/// <summary>A fresh data folder for one test, removed afterwards.</summary>
internal sealed class StoreFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("orosi-store-").FullName + System.IO.Path.DirectorySeparatorChar;

    public string SaveFile => Path + PreferenceFolder.SaveName;

    public string LastGoodFile => Path + PreferenceFolder.LastGoodName;

    public PreferenceStore Open(TextWriter? log = null, double intervalSeconds = 1) =>
        PreferenceStore.Open(Path, log ?? TextWriter.Null, TimeSpan.FromSeconds(intervalSeconds));

    /// <summary>The values in a file of the folder, failing the test if it is not a whole save.</summary>
    public Dictionary<string, Preference> Read(string file)
    {
        Assert.True(PreferenceFile.TryRead(File.ReadAllBytes(file), out var values, out string? problem), $"{file} {problem}");
        return values;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
