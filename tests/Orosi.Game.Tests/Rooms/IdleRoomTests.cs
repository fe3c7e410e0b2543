using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;

namespace Orosi.Game.Tests.Rooms;

/// <summary>Every scene of the game, entered cold and left alone once its opening moves are over, steps without a fault and without allocating.</summary>
public class IdleRoomTests
{
    // Long enough for every room's opening moves (a blocker lifted, a first look, a logo) to be over.
    private const int SettleSteps = 600;
    private const int MeasuredSteps = 60;

    private static readonly Lazy<GameFonts> Fonts = new(() => GameFonts.Load(ContentFolder.RepositoryContent()));

    /// <summary>
    /// Rooms that still allocate once settled, each because of real new work in the measured second, not the room
    /// standing idle. Any other room allocating a byte fails.
    /// </summary>
    private static readonly Dictionary<string, string> NewWork = new(StringComparer.Ordinal)
    {
        ["Opening"] = "it goes on to the car by itself, and the car's first captions are laid out",
        ["PreGameScene3"] = "its caption track ends and takes its canvas down",
        ["seeelhamfinalbossm2"] = "its cut-scene ends and hands the room to the player, whose pointer now rests on the room",
        ["FinalBossm2S1"] = "the fight plays a sound once every few seconds, each in an object of its own",
        ["Continue Menu"] = "its backgrounds take turns, and each one's particles are made the first time it is shown",
    };

    /// <summary>Scenes that fault when entered cold, each because only a road the player has taken leads there.</summary>
    private static readonly Dictionary<string, string> EnteredOnlyOnTheWay = new(StringComparer.Ordinal)
    {
        ["Continue Loader"] = "it loads the profile's last scene, and a profile that has not begun has none",
    };

    public static TheoryData<string> Scenes() => [.. ShippedContent.Library.SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_room_left_alone_steps_without_allocating_once_settled(string scene)
    {
        // A profile is chosen, as in play, so that the rooms' keys are the profile's own.
        using var store = PreferenceStore.InMemory();
        store.WriteText("currentp", "Player");
        using var renderer = new StageRenderer(Fonts.Value.Regular, Fonts.Value.Bold);
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
        Assert.True(stage.LoadSceneNow(scene), scene);
        for (var i = 0; i < SettleSteps; i++)
        {
            stage.Step();
            renderer.Measure(stage);
        }

        // Work done once can still land in a second of its own: a picture's tap shape read the first time the
        // pointer rests on it, at a moment that depends on what the process did before, and the rooms beside it
        // share the pictures, so two such seconds can follow each other. A room that allocates as it stands idle
        // does so in every second: it fails when three seconds in a row allocate.
        var bytes = Allocated(stage, renderer);
        for (var tries = 1; bytes > 0 && tries < 3; tries++)
        {
            bytes = Allocated(stage, renderer);
        }

        Assert.True(stage.Faults.Count == 0 || EnteredOnlyOnTheWay.ContainsKey(scene), stage.FaultsText());
        Assert.True(bytes == 0 || NewWork.ContainsKey(scene), $"'{scene}' (now in '{stage.SceneName}') allocates when left alone: {bytes} bytes in {MeasuredSteps} steps");
    }

    [Fact]
    public void Each_room_let_off_is_a_scene_of_the_game() =>
        Assert.All(NewWork.Keys.Concat(EnteredOnlyOnTheWay.Keys), scene => Assert.Contains(scene, ShippedContent.Library.SceneNames));

    private static long Allocated(Orosi.Stage.Stage stage, StageRenderer renderer)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            stage.Step();
            renderer.Measure(stage);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
