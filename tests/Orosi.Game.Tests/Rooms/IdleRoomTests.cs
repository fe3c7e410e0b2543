using Orosi.Commands;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;

namespace Orosi.Game.Tests.Rooms;

public class IdleRoomTests
{
    // Long enough for every room's opening moves (a blocker lifted, a first look, a logo) to be over.
    private const int SettleSteps = 600;
    private const int MeasuredSteps = 60;

    /// <summary>
    /// Rooms that still allocate once settled, each because of real new work in the measured second, not the room
    /// standing idle. Any other room allocating a byte fails.
    /// </summary>
    private static readonly Dictionary<string, string> NewWork = new(StringComparer.Ordinal)
    {
        ["Opening"] = "it goes on to the car by itself, and the car's first captions are laid out",
        ["PreGameScene3"] = "its caption track ends and takes its canvas down",
        ["seeelhamfinalbossm2"] = "its cut-scene ends and hands the room to the player, whose pointer now rests on the room",
        ["FinalBossm2S1"] = "the fight sounds a one-shot every few seconds, each in an object of its own",
        ["Continue Menu"] = "its backgrounds take turns, and each one's particles are made the first time it is shown",
    };

    [Fact]
    public void Every_room_left_alone_steps_without_allocating_once_settled()
    {
        var content = GameContent.Open(new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-idle-rooms"), ContentFolder.RepositoryContent()));
        using var fonts = GameFonts.Load(ContentFolder.RepositoryContent());
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        var allocating = new List<string>();
        foreach (var scene in content.SceneNames)
        {
            // A profile is chosen, as in play, so that the rooms' keys are the profile's own.
            using var store = PreferenceStore.InMemory();
            store.SetString("currentp", "Player");
            var stage = new Orosi.Stage.Stage(new StageOptions { Content = content, Preferences = store });
            Assert.True(stage.LoadSceneNow(scene), scene);
            for (var i = 0; i < SettleSteps; i++)
            {
                stage.Step();
                renderer.Measure(stage);
            }

            // Work done once can still land in a second of its own: a picture's tap shape read the first time the
            // pointer rests on it, at a moment that depends on what the process did before. A room that allocates
            // as it stands idle does so in the next second too.
            var bytes = Allocated(stage, renderer);
            if (bytes > 0)
            {
                bytes = Allocated(stage, renderer);
            }

            if (bytes > 0 && !NewWork.ContainsKey(scene))
            {
                allocating.Add($"'{scene}' (now in '{stage.SceneName}'): {bytes} bytes in {MeasuredSteps} steps");
            }
        }

        Assert.True(allocating.Count == 0, "rooms that allocate when left alone:\n" + string.Join("\n", allocating));
        Assert.All(NewWork.Keys, scene => Assert.Contains(scene, content.SceneNames));
    }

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
