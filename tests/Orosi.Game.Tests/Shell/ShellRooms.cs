using Orosi.Commands;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

/// <summary>
/// The shipped content with two small rooms of its own: a hall whose facade makes the menu, with an exit to
/// the yard, a chest that opens a close-up, and a token of happiness; and the yard, whose exit leads back.
/// </summary>
internal static class ShellRooms
{
    public const string Hall = """
        scene: Shell Hall
        objects:
          - use: main camera
            name: Main Camera BG
          - name: Back Ground
            art: look/hall.svg
            Picture: {TakesTaps: false}
          - name: Facade
            clickableObject: {}
          - name: Scene Change
            BringAllCanvas: {SceneToLoadName: Shell Yard, clickableObj: "@Facade"}
          - art: look/hall.svg#door
            name: Exit
            tag: BackPort
            on:
              press: Scene Change.ChangeScene
          - art: look/hall.svg#chest
            name: Chest
            clickableObject: {canActiveObject: true}
            objectToActive: {ObjectToActive: "@Chest Close Up"}
            on:
              press: MouseDown
          - art: look/hall.svg#portrait
            name: Token
            happinesse: {clickableObj: "@Facade"}
            on:
              press: HappinesseFound
          - name: Chest Close Up
            shown: false
            art: look/hall.svg#chest
            scale: 2
            position: [0, 0]
        """;

    public const string Yard = """
        scene: Shell Yard
        objects:
          - use: main camera
            name: Main Camera BG
          - name: Facade
            clickableObject: {}
          - name: Scene Change
            BringAllCanvas: {SceneToLoadName: Shell Hall, clickableObj: "@Facade"}
          - art: look/hall.svg#door
            name: Exit
            tag: BackPort
            on:
              press: Scene Change.ChangeScene
        """;

    /// <summary>The chapter loader with three title cards, as "Loading Mission" has them.</summary>
    public const string Loading = """
        scene: Loading Mission
        objects:
          - use: main camera
          - name: Loader
            LevelLoadingLoader: {blacker: "@Black Cover.Group", parts: ["@Card 1", "@Card 2", "@Card 3"]}
          - name: Card 1
            shown: false
            Sound: {}
          - name: Card 2
            shown: false
            Sound: {}
          - name: Card 3
            shown: false
            Sound: {}
          - name: Black Cover
            Group: {}
        """;

    /// <summary>Scenes that only lead on, and one that holds its own copy of the menu, as the pre-game scenes do.</summary>
    public const string Others = """
        scene: Starter
        objects:
          - name: Start
            starter: {}
        """;

    public const string PreGame = """
        scene: PreGameScene1
        objects:
          - use: main camera
          - use: Menu Canvas
            name: Pre Game Menu Canvas
          - name: Facade
            clickableObject: {CanLoadNextLevel: false}
        """;

    public const string StartMenu = """
        scene: Start Menu
        objects:
          - use: main camera
        """;

    private static readonly Lazy<ContentLibrary> Library = new(Make);

    /// <summary>A stage with <paramref name="scene"/> loaded and its first frames run.</summary>
    public static Stage.Stage Start(string scene = "Shell Hall", Action<IPreferences>? keys = null, string? dataFolder = null)
    {
        var stage = Built(scene, keys, dataFolder);
        stage.Step();
        return stage;
    }

    /// <summary>A stage with <paramref name="scene"/> built and no step run yet: its first frames are still to come.</summary>
    public static Stage.Stage Built(string scene, Action<IPreferences>? keys = null, string? dataFolder = null)
    {
        var stage = new Stage.Stage(new StageOptions { Content = Library.Value, DataFolder = dataFolder });
        keys?.Invoke(stage.Prefs);
        Assert.True(stage.LoadSceneNow(scene), $"no scene {scene}");
        return stage;
    }

    public static orderingMenu Menu(this Stage.Stage stage) => orderingMenu.Instance(stage) ?? throw new InvalidOperationException("no menu lives: " + stage.FaultsText());

    // The rig's scenes stand in for the shipped ones of the same names.
    private static ContentLibrary Make() =>
        ShippedContent.With(TestContent.NewFolder("shell-rooms"), [
            ("scenes/shell/hall.yaml", Hall),
            ("scenes/shell/yard.yaml", Yard),
            ("scenes/shell/loading.yaml", Loading),
            ("scenes/shell/starter.yaml", Others),
            ("scenes/shell/pregame.yaml", PreGame),
            ("scenes/shell/start menu.yaml", StartMenu),
        ]);
}
