using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Shell;

/// <summary>Every shell test shares one copy of the content, which is not made for use from two threads at once.</summary>
[CollectionDefinition(Name)]
public sealed class ShellRoomsCollection
{
    public const string Name = "shell rooms";
}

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
            Picture: {TakesPointer: false}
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
            active: false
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

    private static readonly Lazy<ContentLibrary> Library = new(Make);

    /// <summary>A stage with <paramref name="scene"/> loaded and its first frames run.</summary>
    public static Stage.Stage Start(string scene = "Shell Hall", Action<IPreferences>? keys = null)
    {
        var stage = new Stage.Stage(new StageOptions { Content = Library.Value });
        keys?.Invoke(stage.Prefs);
        Assert.True(stage.LoadSceneNow(scene), $"no scene {scene}");
        stage.Step();
        return stage;
    }

    public static orderingMenu Menu(this Stage.Stage stage) => orderingMenu.Of(stage) ?? throw new InvalidOperationException("no menu lives: " + stage.FaultsText());

    /// <summary>Runs the stage for a time of the game's clock.</summary>
    public static void Run(this Stage.Stage stage, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Screen.StepSeconds); i++)
        {
            stage.Step();
        }
    }

    /// <summary>Taps the named thing where a player could see and touch it; false, with the reason, when it cannot be tapped.</summary>
    public static bool Tap(this Stage.Stage stage, string name, out string why)
    {
        var (point, reason) = new WalkthroughPlayer(stage).PointOf(name);
        why = reason;
        if (point is not { } p)
        {
            return false;
        }

        stage.Step([InputEvent.Move(p), InputEvent.Down(p)]);
        stage.Step([InputEvent.Up(p)]);
        return true;
    }

    public static void Tap(this Stage.Stage stage, string name) => Assert.True(stage.Tap(name, out var why), why);

    /// <summary>The faults of the stage, for an assertion that there are none.</summary>
    public static string FaultsText(this Stage.Stage stage) => string.Join("\n", stage.Faults);

    private static ContentLibrary Make()
    {
        var root = Path.Combine(Path.GetTempPath(), "orosi-shell-rooms-" + Guid.NewGuid().ToString("N"));
        Copy(Commands.DemoContent.ContentFolder, root);
        var rooms = Path.Combine(root, "scenes", "shell");
        Directory.CreateDirectory(rooms);
        File.WriteAllText(Path.Combine(rooms, "hall.yaml"), Hall);
        File.WriteAllText(Path.Combine(rooms, "yard.yaml"), Yard);
        return new ContentLibrary(root, new ContentOptions { Assemblies = [typeof(orderingMenu).Assembly] });
    }

    private static void Copy(string from, string to)
    {
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }

        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }

    /// <summary>A point on the logical screen, y up, for a world point.</summary>
    public static Vector2 OnScreen(Vector2 world) => new((world.X * Screen.PixelsPerUnit) + (Screen.Width / 2f), (world.Y * Screen.PixelsPerUnit) + (Screen.Height / 2f));
}
