using Orosi.Commands;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Walkthroughs;

/// <summary>
/// Walkthroughs of rooms that the story does not lead to yet (showcases, rooms of later chapters built ahead):
/// each starts in the scene its first line names, "# starts in: SCENE", and is then played by pointer alone,
/// through the same player and hit test as the game's own walkthroughs.
/// </summary>
public class RoomWalkthroughTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Walkthroughs", "rooms");

    public static TheoryData<string> Files()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(Folder, "*.txt").Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(file));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void The_room_plays_by_pointer(string file)
    {
        var path = Path.Combine(Folder, file);
        var first = File.ReadLines(path).First();
        const string Marker = "# starts in:";
        Assert.StartsWith(Marker, first, StringComparison.Ordinal);
        var scene = first[Marker.Length..].Trim();

        var content = GameContent.Open(new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-room-walk"), ContentFolder.RepositoryContent()));
        using var fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = content });
        Assert.True(stage.LoadSceneNow(scene), $"no scene '{scene}'");
        renderer.Measure(stage);

        var result = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure }.Play(WalkthroughReader.Read(path));

        Assert.True(result.Ok, result.Describe(stage.SceneName));
    }
}
