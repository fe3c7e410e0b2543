/*
 * Plays the shipped close-up, exit and objective card templates in a small scene laid over the
 * shipped content. The constructor writes that scene into a folder of its own, opens a stage on it
 * and sets the profile, but loads nothing. Each test therefore loads "Trial" first, then taps
 * objects by name and runs time on before looking at the result. Dispose deletes the folder.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

/// <summary>The game's own close-up, exit and objective card templates, used in a small room.</summary>
public sealed class ShippedTemplateTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-shipped-" + Guid.NewGuid().ToString("N"));
    private readonly Orosi.Stage.Stage stage;

    public ShippedTemplateTests()
    {
        // The tests find objects by names built from the ones given here: Lamp leads to "Lamp
        // Spot", "Lamp View" and "Lamp Blocker", and Door to "Door Halo". Renaming either breaks
        // the lookups.
        var library = ShippedContent.With(root, [("scenes/sample/trial.yaml", """
            scene: Trial
            objects:
              - use: main camera
              - art: room.svg
                Picture: {TakesTaps: false}
              - use: exit
                with: {name: Door, art: room.svg#door, to: Sample  Hall, keys: [doorUnlocked], lines: [قفل است]}
              - use: close-up
                with: {name: Lamp, spot: room.svg#lamp, view: room.svg, keys: [lampTaken], done: lampDone}
              - use: TepmPlace
              - use: Objective Card Holder
                with: {fader: "@TepmPlace", colour: "@TepmPlace"}
            """)]);
        stage = new Orosi.Stage.Stage(new StageOptions { Content = library });
        stage.Prefs.WriteText(Progress.CurrentProfileKey, "p");
    }

    [Fact]
    public void The_close_up_opens_on_a_tap_over_a_shade_and_its_close_button_shuts_it()
    {
        Assert.True(stage.LoadSceneNow("Trial"));
        stage.Step();
        stage.Tap("Lamp Spot");
        // Half a second lets the opening finish, since the scale is compared with exactly one.
        stage.Run(0.5f);

        Assert.Same(stage.Named("TepmPlace"), stage.Named("Lamp View").Parent);
        Assert.Equal(Vector3.One, stage.Named("Lamp View").LocalScale);
        Assert.True(stage.Named("Lamp Blocker").Shown);

        var close = stage.Named("Lamp View").Children.First(c => c.Name == "close");
        stage.Tap(close.Name);
        stage.Run(0.5f);
        Assert.False(stage.Named("Lamp Home").ShownSelf);
        Assert.False(stage.Named("Lamp Blocker").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_locked_exit_stays_and_shows_no_halo_and_the_first_card_shows_its_goal()
    {
        Assert.True(stage.LoadSceneNow("Trial"));
        stage.Run(0.2f);

        // The key doorUnlocked was never set, so the tap must leave the scene, the exit's flag and
        // the halo as they were.
        stage.Tap("Door");

        Assert.Equal("Trial", stage.SceneName);
        Assert.False(stage.Named("Door").Get<passwithpref>()!.CanLoadLevel);
        Assert.False(stage.Named("Door Halo").ShownSelf);
        // No entry in the scene is called "Mission 0"; it comes from the templates used there, so
        // finding it already shows that a card was made.
        var card = stage.Named("Mission 0").Get<menu2ItemHolder>()!;
        Assert.True(card.Texts!.Enabled);
        Assert.Equal(Fa.faConvert(card.WorkingText), card.Texts.Text);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
