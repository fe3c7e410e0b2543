using Orosi.Commands;
using Orosi.Stage;

namespace Orosi.Game.Tests.Commands;

/// <summary>The shipped content passes the check with the game's own classes and rules; a scene's problems fail under its name.</summary>
public class ContentCheckTests
{
    // The check reads the whole content at once: it runs once, on a library of its own, and each case reads its share.
    private static readonly Lazy<IReadOnlyList<ContentProblem>> Problems = new(() =>
        GameContent.Open(new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-check-data"), DemoContent.ContentFolder)).Check(GameContent.Rules()));

    public static TheoryData<string> Scenes() => [.. ShippedContent.Library.SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_is_clean(string scene)
    {
        var file = FileOf(scene);
        Assert.Empty(Problems.Value.Where(p => p.File == file).Select(p => p.ToString()));
    }

    [Fact]
    public void The_rest_of_the_content_and_the_games_code_are_clean()
    {
        var scenes = ShippedContent.Library.SceneNames.Select(FileOf).ToHashSet(StringComparer.Ordinal);
        Assert.Empty(Problems.Value.Where(p => !scenes.Contains(p.File)).Select(p => p.ToString()));
    }

    /// <summary>The file a scene is written in, as the check names it.</summary>
    private static string FileOf(string scene)
    {
        var roots = ShippedContent.Library.Authored(scene) ?? [];
        return (roots.FirstOrDefault(r => r.Template is null) ?? roots.FirstOrDefault())?.File ?? throw new InvalidOperationException($"'{scene}' has no objects");
    }
}
