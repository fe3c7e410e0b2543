using Orosi.Commands;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The toolkit's tests share the single instances of the menu, cursor and music, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ToolkitCollection
{
    public const string Name = "puzzle toolkit";
}

/// <summary>
/// The shipped content, linked, beside scenes of one test's own under scenes/fixture; a small in-game menu of the
/// shipped pieces the toolkit talks to (hint button, frost camera, blocker, cursor) can be put into a scene as
/// <see cref="Menu"/>. The profile is "p"; sounds played are written down.
/// </summary>
internal sealed class ToolkitRig : IDisposable
{
    /// <summary>A menu with the children the toolkit reaches: the hint button, the frost camera at index 2, the blocker, the cursor.</summary>
    public const string Menu = """
          - name: Menu Canvas
            layer: Menu
            orderingMenu: {Blocker: "@Blocker", MyHint: "@hint", mobileWaitObject: "@Wait"}
            children:
              - name: TepmPlace
              - use: menu/hint button
              - name: Main Camera Canvas
                Camera: {Depth: 10, Layers: [Menu]}
                Frost: {}
                Clips: {Source: clips/menu/frost, PlayOnShown: false}
              - use: menu/blocker
                with: {name: Blocker}
              - name: Wait
                active: false
              - name: MouseImage
                alwaysFollorMouse: {}
        """;

    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-toolkit-" + Guid.NewGuid().ToString("N"));

    public ToolkitRig(params (string File, string Text)[] files)
    {
        var shipped = Commands.DemoContent.ContentFolder;
        var content = Path.Combine(root, "content");
        Link(shipped, content, except: "scenes");
        Link(Path.Combine(shipped, "scenes"), Path.Combine(content, "scenes"), except: "fixture");
        foreach (var (file, text) in files)
        {
            var full = Path.Combine(content, "scenes", "fixture", file);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }

        var library = GameContent.Open(new ProgramOptions(Path.Combine(root, "data"), content));
        Stage = new Stage.Stage(new StageOptions { Content = library, Audio = Heard });
        Stage.Prefs.SetString(Progress.CurrentProfileKey, "p");
        ResetStatics();
    }

    public Stage.Stage Stage { get; }

    public Progress Progress => new(Stage.Prefs);

    public Inventory.HeardSounds Heard { get; } = new();

    public ToolkitRig Load(string scene)
    {
        Assert.True(Stage.LoadSceneNow(scene), $"no scene '{scene}'");
        Stage.Step();
        NoFaults();
        return this;
    }

    public SceneObject Object(string name) =>
        Stage.AllObjects().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"no object '{name}'");

    public T Get<T>(string name)
        where T : class => Object(name).Get<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public void Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Screen.StepSeconds); i++)
        {
            Stage.Step();
        }

        NoFaults();
    }

    /// <summary>Steps until the condition holds and returns the seconds it took; fails after <paramref name="limit"/>.</summary>
    public float Until(Func<bool> condition, float limit = 10f)
    {
        var start = Stage.Time.Now;
        while (!condition())
        {
            Assert.True(Stage.Time.Now - start < limit, "the condition never held");
            Stage.Step();
        }

        NoFaults();
        return (float)(Stage.Time.Now - start);
    }

    /// <summary>Taps the named thing where a player can see and touch it.</summary>
    public void Tap(string name)
    {
        var (point, why) = new WalkthroughPlayer(Stage).PointOf(name);
        Assert.True(point is not null, why);
        Stage.Step([InputEvent.Move(point.Value), InputEvent.Down(point.Value)]);
        Stage.Step([InputEvent.Up(point.Value)]);
        NoFaults();
    }

    public bool Tappable(string name) => new WalkthroughPlayer(Stage).PointOf(name).Point is not null;

    public void NoFaults() => Assert.True(Stage.Faults.Count == 0, string.Join("\n", Stage.Faults));

    public void Dispose()
    {
        ResetStatics();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>Links every entry of a folder into a new one, but one.</summary>
    private static void Link(string from, string to, string except)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from).Where(e => Path.GetFileName(e) != except))
        {
            var link = Path.Combine(to, Path.GetFileName(entry));
            if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(link, entry);
            }
            else
            {
                File.CreateSymbolicLink(link, entry);
            }
        }
    }

    private static void ResetStatics()
    {
        MusicPlayer.Instance = null;
        alwaysFollorMouse.Intance = null;
        orderingMenu.Instance = null;
    }
}
