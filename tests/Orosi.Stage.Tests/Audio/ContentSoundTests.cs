using Xunit;

namespace Orosi.Stage.Tests.Audio;

public class ContentSoundTests
{
    /// <summary>Set this to a folder to get every content sound written there as a WAV.</summary>
    private const string WavFolderVariable = "OROSI_SOUND_WAVS";

    [Theory]
    [InlineData("sounds")]
    [InlineData("music")]
    public void Every_content_sound_keeps_its_promises(string folder)
    {
        var path = Path.Combine(Repository.Root, "content", folder);
        var wavs = Environment.GetEnvironmentVariable(WavFolderVariable);
        var problems = SoundCheck.CheckFolder(path, string.IsNullOrEmpty(wavs) ? null : Path.Combine(wavs, folder));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

internal static class Repository
{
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
