using Orosi.Commands;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Walkthroughs;

/// <summary>
/// Walkthroughs of rooms that the story does not lead to yet (showcases, rooms of later chapters built ahead):
/// each starts in the scene its first line names, "# starts in: SCENE", and is then played by pointer alone,
/// through the same player and hit test as the game's own walkthroughs.
/// A stretch of a chapter that begins part-way through the story says what the road before it left behind
/// on a second line, "# given: key=value key=value", a test fixture for the current profile "Player", "_" a blank in a key
/// (a whole number, a decimal with a point, or text, in which "_" stands for a blank); the stretch itself is still
/// played by pointer alone.
/// </summary>
public class RoomWalkthroughTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Walkthroughs", "rooms");

    private static readonly Lazy<Host.GameFonts> Fonts = new(() => Host.GameFonts.Load(ContentFolder.RepositoryContent()));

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

        using var renderer = new StageRenderer(Fonts.Value.Regular, Fonts.Value.Bold);
        using var store = PreferenceStore.InMemory();
        Given(store, File.ReadLines(path).Skip(1).FirstOrDefault() ?? "");
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
        Assert.True(stage.LoadSceneNow(scene), $"no scene '{scene}'");
        renderer.Measure(stage);

        ScreenCapture.Provide(stage, renderer);
        var pictures = Environment.GetEnvironmentVariable("OROSI_ROOM_SHOTS");
        var player = new WalkthroughPlayer(stage)
        {
            AfterStep = renderer.Measure,
            TakePicture = pictures is null ? null : (s, name) => ScreenCapture.Save(ScreenCapture.Capture(s, renderer), Path.Combine(pictures, name + ".png")),
        };
        var result = player.Play(WalkthroughReader.Read(path));

        Assert.True(result.Ok, result.Describe(stage.SceneName));
    }

    /// <summary>Writes the fixture of a "# given:" line, if the file has one, for the profile "Player".</summary>
    private static void Given(PreferenceStore store, string line)
    {
        const string Marker = "# given:";
        if (!line.StartsWith(Marker, StringComparison.Ordinal))
        {
            return;
        }

        const string Profile = "Player";
        store.SetString("currentp", Profile);
        foreach (var pair in line[Marker.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = pair.IndexOf('=', StringComparison.Ordinal);
            Assert.True(cut > 0, $"'{pair}' is not key=value");
            var (key, value) = (Profile + pair[..cut].Replace('_', ' '), pair[(cut + 1)..].Replace('_', ' '));
            if (int.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var whole))
            {
                store.SetInt(key, whole);
            }
            else if (value.Contains('.', StringComparison.Ordinal)
                && float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var number))
            {
                store.SetFloat(key, number);
            }
            else
            {
                store.SetString(key, value);
            }
        }
    }
}
