/*
 * Plays the hint button and the notebook through taps, in a room written to a temporary content
 * folder. xUnit constructs the class anew for each test, so each has its own folder and stage, and
 * Dispose deletes the folder. The constructor chooses the profile "p"; a test then writes keys
 * under that prefix, loads the scene, lets the clock run past each animation and looks at objects
 * by name.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

/// <summary>The shipped hint button, notebook button and notebook, under a menu in a small room, played by pointer.</summary>
public sealed class ShippedAidsTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-aids-shipped-" + Guid.NewGuid().ToString("N"));
    private readonly Stage.Stage stage;

    public ShippedAidsTests()
    {
        // The shipped content as it is, with one room of this test's own beside the sample room's drawing.
        var library = ShippedContent.With(root, [("scenes/sample/aids.yaml", """
            scene: Aids
            objects:
              - use: main camera
              - art: room.svg
                Picture: {TakesTaps: false}
              - name: Fader
              - name: Menu Canvas
                orderingMenu: {Blocker: "@Blocker", MyHint: "@hint", Fader: "@Fader"}
                children:
                  - use: menu/notebook
                    with: {opener: Notebook Button}
                  - use: menu/hint button
                  - name: Hint Place
                    Group: {}
                  - use: menu/notebook button
                    with: {notebook: NoteBook, fader: Fader, hides: Hint Place}
                  - name: Blocker
                    shown: false
            """)]);
        stage = new Stage.Stage(new StageOptions { Content = library });
        // The profile name is the prefix of the keys written below: "p" and "hintmode" make
        // "phintmode".
        stage.Prefs.WriteText(Progress.CurrentProfileKey, "p");
    }

    [Fact]
    public void The_astrolabe_tells_the_open_step_and_the_notebook_opens_on_its_first_page()
    {
        // The keys are written before the scene loads, so what the aids read while they start is
        // already there.
        foreach (var (key, value) in new[] { ("hintmode", 0), ("CurrentHint", 4), ("Hint4", 1), ("notebookinhall", 1), ("CanGoNextPage0", 1), ("CanGoNextPage1", 1) })
        {
            stage.Prefs.WriteInt("p" + key, value);
        }

        Assert.True(stage.LoadSceneNow("Aids"));
        stage.Run(0.5f);
        stage.Tap("Astrolabe");
        stage.Run(1.5f);
        // The label holds converted text, so the expected sentence goes through the same faConvert
        // before the comparison.
        Assert.Equal(Fa.faConvert("روی کمد زیر چراغ، یک دفترچه هست."), Named("Hint Text").Get<Label>()!.Text);
        stage.Tap("Scroll");
        stage.Run(1.5f);
        Assert.False(Named("Hint Frame").ShownSelf);

        stage.Tap("Notebook Button");
        stage.Run(3f);
        Assert.Equal(Fa.faConvert("دفترِ فریدون"), Named("Title").Get<Label>()!.Text);
        stage.Tap("Turn Forward");
        stage.Run(1.5f);
        Assert.Equal("۲", Named("Page Number").Get<Label>()!.Text);
        stage.Tap("Close Notebook");
        stage.Run(3f);
        Assert.False(Named("NoteBook").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_charging_astrolabe_breathes_at_its_next_lamp_and_shakes_at_a_tap_and_a_ready_one_does_neither()
    {
        stage.Prefs.WriteInt("phintmode", 1);
        stage.Prefs.WriteInt("phintcounter", 200);
        Assert.True(stage.LoadSceneNow("Aids"));
        stage.Run(0.5f);
        var next = Named("Next Lamp").Get<Picture>()!;
        var astrolabe = Named("Astrolabe");
        var rest = astrolabe.Position;
        var alphas = new List<float>();
        // Twenty samples 0.1 s apart cover two seconds, in which the lamp must come below 0.1 and
        // above 0.9.
        for (var i = 0; i < 20; i++)
        {
            stage.Run(0.1f);
            alphas.Add(next.Alpha);
        }

        Assert.True(alphas.Min() < 0.1f && alphas.Max() > 0.9f, string.Join(", ", alphas));
        Assert.NotEqual(Named("Charge").Get<Picture>()!.Sprite!.Name, next.Sprite!.Name);

        stage.Tap("Astrolabe");
        var moved = 0f;
        // Sampled at each step and kept as a maximum, because a shake swings back and one late
        // reading could find it near its rest.
        for (var i = 0; i < 12; i++)
        {
            stage.Steps(1);
            moved = MathF.Max(moved, MathF.Abs(astrolabe.Position.X - rest.X));
        }

        Assert.True(moved > 0.02f, $"moved {moved}");
        stage.Run(1f);
        // Compared without tolerance: the shake must put back the exact position, or repeated taps
        // would make the astrolabe drift.
        Assert.Equal(rest, astrolabe.Position);

        stage.Named("hint").Get<hintmanager>()!.ResetHint();
        stage.Run(3f);
        Assert.True(Named("Ready Glow").ShownSelf);
        stage.Run(1f);
        Assert.Equal(0f, next.Alpha);
        Assert.Empty(stage.Faults);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Passes over dying objects, which the stage.Named extension does not, so an object on its way
    /// out cannot stand in for a live one of the same name.
    /// </summary>
    private SceneObject Named(string name) => stage.AllObjects().First(o => o.Name == name && !o.IsDying);
}
