using System.Collections.Concurrent;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Walkthroughs;

/// <summary>
/// Walkthroughs of rooms that the story does not lead to yet (showcases, rooms of later chapters built ahead):
/// each starts in the scene its first line names, "# starts in: SCENE", and is then played by pointer alone,
/// through the same player and hit test as the game's own walkthroughs.
/// A stretch of a chapter that begins part-way through the story says what the road before it left behind on a
/// line of its header: "# after: OTHER.txt" starts it from the save that stretch left at its end (played once a
/// run, after its own road, and shared by every stretch that goes on from it), or "# given: key=value key=value"
/// writes the keys themselves, a test fixture for the current profile "Player", "_" a blank in a key (a whole
/// number, a decimal with a point, or text, in which "_" stands for a blank). The stretch itself is still played by
/// pointer alone.
/// </summary>
public class RoomWalkthroughTests
{
    private const string StartsIn = "# starts in:";
    private const string GivenLine = "# given:";
    private const string AfterLine = "# after:";
    private const string Profile = "Player";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Walkthroughs", "rooms");

    private static readonly Lazy<Host.GameFonts> Fonts = new(() => Host.GameFonts.Load(ContentFolder.RepositoryContent()));

    // What each stretch left at its end, played once a run whichever stretch asks first.
    private static readonly ConcurrentDictionary<string, Lazy<PreferenceStore>> Left = new(StringComparer.Ordinal);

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
    public void The_room_plays_by_pointer(string file) => Assert.NotNull(LeftBy(file));

    /// <summary>The save a stretch leaves at its end: the stretch is played the first time it is asked for.</summary>
    private static PreferenceStore LeftBy(string file) =>
        Left.GetOrAdd(file, f => new Lazy<PreferenceStore>(() => Play(f), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>
    /// Plays a stretch on a random seed of its own, as a player whose first visit drew another start; what the
    /// stretch left is not kept for those that go on from it.
    /// </summary>
    internal static void PlayOnSeed(string file, int seed) => Play(file, seed).Dispose();

    private static PreferenceStore Play(string file, int seed = 1)
    {
        var path = Path.Combine(Folder, file);
        var header = File.ReadLines(path).TakeWhile(l => l.StartsWith('#')).ToList();
        Assert.True(header.Count > 0 && header[0].StartsWith(StartsIn, StringComparison.Ordinal), $"{file}: the first line is '{StartsIn} SCENE'");
        var scene = header[0][StartsIn.Length..].Trim();
        var after = header.FirstOrDefault(l => l.StartsWith(AfterLine, StringComparison.Ordinal))?[AfterLine.Length..].Trim();

        using var store = after is null ? PreferenceStore.InMemory() : Before(file, after).Copy();
        using var renderer = new StageRenderer(Fonts.Value.Regular, Fonts.Value.Bold);
        Given(store, header.FirstOrDefault(l => l.StartsWith(GivenLine, StringComparison.Ordinal)));
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store, Seed = seed });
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
        return store.Copy();
    }

    /// <summary>What the stretch a stretch goes on from left, or a failure that names it.</summary>
    private static PreferenceStore Before(string file, string after)
    {
        Assert.True(File.Exists(Path.Combine(Folder, after)), $"{file} goes on from '{after}', which is not a stretch here");
        try
        {
            return LeftBy(after);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"{file} goes on from {after}, which does not play through: {e.GetBaseException().Message}", e);
        }
    }

    /// <summary>Writes the fixture of a "# given:" line, if the file has one, for the profile "Player".</summary>
    private static void Given(PreferenceStore store, string? line)
    {
        if (line is null)
        {
            return;
        }

        store.WriteText("currentp", Profile);
        foreach (var pair in line[GivenLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = pair.IndexOf('=', StringComparison.Ordinal);
            Assert.True(cut > 0, $"'{pair}' is not key=value");
            var (key, value) = (Profile + pair[..cut].Replace('_', ' '), pair[(cut + 1)..].Replace('_', ' '));
            if (int.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var whole))
            {
                store.WriteInt(key, whole);
            }
            else if (value.Contains('.', StringComparison.Ordinal)
                && float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var number))
            {
                store.WriteFloat(key, number);
            }
            else
            {
                store.WriteText(key, value);
            }
        }
    }
}
