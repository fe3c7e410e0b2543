/*
 * Runs the shipped sound templates through three trial rooms and checks that each lasting sound is
 * made once, takes its room's volume and ends by its own rule. The constructor generates the rooms
 * and builds a stage over a temporary content folder. The test sets progress keys, moves between
 * rooms with Load, passes time with Seconds and finds each surviving clone through Lasting. The
 * steps of the test depend on each other, since the time spent in one room decides what is left in
 * the next.
 */
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationSound;

/// <summary>The game's lasting-sound templates, with their baked clips, placed in two rooms as a chapter would.</summary>
public sealed class ShippedSoundTemplateTests : IDisposable
{
    /// <summary>
    /// The lists pair up by index: Hall gets volume 0.9 and pan 0, Landing 0.3 and 0.8. Cellar is
    /// left out, so the radio music is expected at volume 0 there.
    /// </summary>
    private const string Tables = "rooms: [Hall, Landing], volumes: [0.9, 0.3], pans: [0, 0.8]";

    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-scene-sounds-" + Guid.NewGuid().ToString("N"));
    private readonly Orosi.Stage.Stage stage;

    public ShippedSoundTemplateTests()
    {
        var rooms = new[] { "Hall", "Landing", "Cellar" }.Select(scene => ($"scenes/trial/{scene}.yaml", $$"""
                scene: {{scene}}
                objects:
                  - use: cry sound
                    with: { {{Tables}} }
                  - use: door sound
                    with: { key: doorPace, {{Tables}} }
                  - use: radio sound
                    with: { {{Tables}} }
                  - use: radio noise
                  - use: radio noise
                    with: {name: Far Noise}
                  - use: phone sound
                    with: { final: Cellar, {{Tables}} }
                  - use: radio music
                    with: { {{Tables}} }
                """));
        var library = ShippedContent.With(root, rooms);
        stage = new Orosi.Stage.Stage(new StageOptions { Content = library });
        stage.Prefs.WriteText(Progress.CurrentProfileKey, "p");
    }

    private Progress Progress => new(stage.Prefs);

    private Sound Lasting(string name)
    {
        var made = stage.AllObjects().Where(o => o.Name == name + "(Clone)" && !o.IsDestroyed).ToList();
        // Assert.Single fails on a missing sound and on a duplicate, so each lookup also checks
        // that it was made only once.
        return Assert.Single(made).Get<Sound>()!;
    }

    private void Load(string scene)
    {
        Assert.True(stage.LoadSceneNow(scene));
        Seconds(0.1f);
    }

    private void Seconds(float seconds)
    {
        // Sixty steps make a second; rounding keeps a float product just under a whole number from
        // losing a step.
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
        {
            stage.Step();
        }
    }

    [Fact]
    public void Each_lasting_sound_is_made_once_follows_the_player_and_ends_by_its_own_rule()
    {
        // Both keys are set before the first load so that the radio and phone are made in Hall.
        Progress.Set("radioSoundM2Part1", 1);
        Progress.Set("mission1phone", 1);
        Load("Hall");
        Load("Landing");

        var cry = Lasting("Cry Sound");
        var radio = Lasting("Radio Sound");
        Assert.True(cry.IsPlaying && cry.Loop);
        Assert.Equal(0.3f, Lasting("Door Sound").Volume);
        Assert.Equal(("radio-talk-1", 0.3f, 0.8f), (radio.Clip?.Name, radio.Volume, radio.Pan));
        Assert.False(stage.AllObjects().First(o => o.Name == "Noise Sound" && !o.IsDestroyed).ShownSelf);
        Assert.True(Lasting("Phone Sound").IsPlaying);
        Assert.Equal(0.3f, Lasting("Radio Music").Volume);

        var talk = radio.Clip!.Length;
        Seconds(talk);
        Assert.Equal(1, Progress.Int("ndradioSoundM2Part1end"));
        Assert.True(stage.Find("Far Noise") is { } noise && noise.Get<Sound>()!.IsPlaying);

        Load("Cellar");
        Assert.Equal(0, Progress.Int("mission1phone"));
        Seconds(6f);
        Assert.DoesNotContain(stage.AllObjects(), o => o.Name == "Phone Sound(Clone)" && !o.IsDestroyed);
        Assert.Equal(0f, Lasting("Radio Music").Volume);

        // With the talk and the six seconds already passed, this brings the time since Landing to
        // about 26 s, so the music's clip is over before the next load removes it.
        Seconds(20f - talk);
        Load("Hall");
        Assert.DoesNotContain(stage.AllObjects(), o => o.Name == "Radio Music(Clone)" && !o.IsDestroyed);
        Assert.Equal(0.9f, Lasting("Door Sound").Volume);
        // Load has run only 0.1 s, so the crying, coming up from Cellar, is still low; one more
        // second brings it to Hall's 0.9.
        Assert.True(cry.Volume < 0.5f, "the crying ramps back up");
        Seconds(1f);
        Assert.Equal(0.9f, cry.Volume);
        Assert.Empty(stage.Faults);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
