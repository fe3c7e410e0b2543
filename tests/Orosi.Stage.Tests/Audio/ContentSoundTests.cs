/*
 * Runs SoundCheck over the sound and music files in the repository's content folder, one test case
 * per file, and fails with the problems it lists. Repository finds that folder by climbing from
 * the test binaries.
 */
using Xunit;

namespace Orosi.Stage.Tests.Audio;

public class ContentSoundTests
{
    /// <summary>Set this to a folder to get every content sound written there as a WAV.</summary>
    private const string WavFolderVariable = "OROSI_SOUND_WAVS";

    /// <summary>Every recipe and score of the content's sounds and music, as "sounds/door.txt".</summary>
    public static TheoryData<string> Sounds() =>
        [.. new[] { "sounds", "music" }.SelectMany(folder => SoundCheck.SoundFiles(Path.Combine(Repository.Root, "content", folder))
            .Select(file => Path.GetRelativePath(Path.Combine(Repository.Root, "content"), file).Replace(Path.DirectorySeparatorChar, '/')))];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void The_content_sound_keeps_its_promises(string sound)
    {
        // Sounds turns separators into '/', so the text before the first one is the top folder,
        // "sounds" or "music", even for a nested file.
        var folder = Path.Combine(Repository.Root, "content", sound[..sound.IndexOf('/')]);
        var wavs = Environment.GetEnvironmentVariable(WavFolderVariable);
        // An unset or empty variable passes null; otherwise each top folder gets its own subfolder
        // of WAVs.
        var problems = SoundCheck.CheckFile(folder, Path.Combine(Repository.Root, "content", sound), string.IsNullOrEmpty(wavs) ? null : Path.Combine(wavs, Path.GetFileName(folder)));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

internal static class Repository
{
    /// <summary>
    /// Found once, when the type is first used, then shared by all cases.
    /// </summary>
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Orosi.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("no Orosi.slnx above " + AppContext.BaseDirectory);
    }
}
