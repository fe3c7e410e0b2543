/*
 * Loads one stormy room built from the shipped templates, runs it for 480 steps and checks for
 * rain, lightning, thunder, crows, leaves and a moth. The constructor prepares the content under a
 * temporary folder and builds the stage on it; the test then sets a progress key, loads the room
 * and reads live objects back by name. Dispose deletes the folder afterwards.
 */
using Orosi.Commands;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.Commands;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationEffects;

/// <summary>The shipped weather and critter templates, in one stormy room of the game's own content.</summary>
public sealed class ShippedEffectsTests : IDisposable
{
    private const string Storm = """
        scene: Storm Trial
        objects:
          - use: main camera
            name: Main Camera BG
          - use: storm rain
          - use: lightning
            with: {rooms: [Storm Trial], flashes: [true], delay: [3, 4]}
          - use: crows
            with: {delay: [1, 2]}
          - use: leaves
            with: {every: [1, 2]}
          - use: moth
          - use: snow
        """;

    /// <summary>
    /// The GUID gives each test instance its own folder, so deleting one cannot remove content
    /// another still reads.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-effects-" + Guid.NewGuid().ToString("N"));
    private readonly Orosi.Stage.Stage stage;

    public ShippedEffectsTests()
    {
        stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.With(root, [("scenes/trial/storm.yaml", Storm)]) });
        stage.Prefs.WriteText(Progress.CurrentProfileKey, "p");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Names match exactly, so spawned copies must be asked for with their "(Clone)" suffix.
    /// </summary>
    private List<SceneObject> Live(string name) => stage.AllObjects().Where(o => o.Name == name && !o.IsDestroyed && o.Shown).ToList();

    [Fact]
    public void A_storm_rains_from_the_first_frame_flashes_and_thunders_and_sends_crows_leaves_and_a_moth()
    {
        new Progress(stage.Prefs).Set("showfanoosoffm5", 1);
        Assert.True(stage.LoadSceneNow("Storm Trial"));
        stage.Step();
        stage.Step();
        var rain = Assert.Single(Live("Rain")).Get<Particles>()!;
        Assert.True(rain.Count > 150, $"{rain.Count} drops");

        var lightning = Assert.Single(stage.FindAll<ThunderM5>());
        Assert.All(lightning.Audioes, clip => Assert.True(clip.Length > 3f));
        var moth = Assert.Single(Live("Moth"));
        // Both flags latch with |= on each step, because a flash or a thunderclap may be over
        // before the loop ends.
        var flashed = false;
        var heard = false;
        for (var k = 0; k < 60 * 8; k++)
        {
            stage.Step();
            flashed |= lightning.effectTarget!.Amount > 4f;
            heard |= lightning.Owner.Get<Sound>()!.IsPlaying;
        }

        Assert.True(flashed);
        Assert.True(heard);
        Assert.NotEmpty(Live("Crow(Clone)"));
        // Each leaf's first child is the blade; a negative local Y means it hangs below its
        // parent.
        var blades = Live("Plane Leaf(Clone)").Concat(Live("Pomegranate Leaf(Clone)")).Select(l => l.Child(0)).ToList();
        Assert.NotEmpty(blades);
        Assert.All(blades, b => Assert.True(b.LocalPosition.Y < 0f));
        Assert.NotEqual(moth.Get<MoveAround>()!._centre, moth.Position);
        Assert.True(stage.Faults.Count == 0, string.Join("\n", stage.Faults));
    }
}
