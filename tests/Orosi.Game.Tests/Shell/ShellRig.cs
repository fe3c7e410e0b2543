using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

/// <summary>The shell's classes keep single instances in statics, so their tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ShellStatics
{
    public const string Name = "shell statics";
}

/// <summary>
/// A stage over a content folder written for one test: YAML scenes and templates, silent music clips of
/// chosen lengths ("Musics/N" lasts <see cref="TrackSeconds"/>), and a profile named "p".
/// </summary>
internal sealed class ShellRig : IDisposable
{
    public const float TrackSeconds = 3f;

    private readonly string root;

    public ShellRig(params (string Path, string Text)[] files)
    {
        root = Path.Combine(Path.GetTempPath(), "orosi-shell-" + Guid.NewGuid().ToString("N"), "content");
        Write("resources.yaml", "Musics/: music/\nItems/: art/items/\n");
        foreach (var (path, text) in files)
        {
            Write(path, text);
        }

        var library = new ContentLibrary(root, new ContentOptions
        {
            Assemblies = [typeof(GameBehaviour).Assembly],
            LoadSprite = path => new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(64, 64)),
            LoadClip = path => new AudioClip(Path.GetFileNameWithoutExtension(path), new float[(int)(TrackSeconds * AudioClip.SampleRate) * 2]),
        });
        Stage = new Orosi.Stage.Stage(new StageOptions { Content = library });
        Stage.Prefs.SetString(Progress.CurrentProfileKey, "p");
        ResetStatics();
    }

    public Orosi.Stage.Stage Stage { get; }

    public Progress Progress => new(Stage.Prefs);

    /// <summary>Loads a scene and runs its first step.</summary>
    public ShellRig Load(string scene)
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

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Step();
        }
    }

    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / Screen.StepSeconds));

    /// <summary>Steps until the condition holds and returns the seconds it took; fails after <paramref name="limit"/>.</summary>
    public float Until(Func<bool> condition, float limit = 10f)
    {
        var start = Stage.Time.Now;
        while (!condition())
        {
            Assert.True(Stage.Time.Now - start < limit, "the condition never held");
            Stage.Step();
        }

        return (float)(Stage.Time.Now - start);
    }

    /// <summary>A tap on a world point, as a player's pointer makes it: move there, press, release.</summary>
    public void Tap(Vector2 world)
    {
        var screen = Camera.Main(Stage).WorldToScreen(new Vector3(world, 0f));
        Stage.Step([InputEvent.Move(screen)]);
        Stage.Step([InputEvent.Down(screen), InputEvent.Up(screen)]);
    }

    public void PointAt(Vector2 world) =>
        Stage.Step([InputEvent.Move(Camera.Main(Stage).WorldToScreen(new Vector3(world, 0f)))]);

    public void NoFaults() => Assert.True(Stage.Faults.Count == 0, string.Join("\n", Stage.Faults));

    public void Dispose()
    {
        ResetStatics();
        Directory.Delete(Path.GetDirectoryName(root)!, recursive: true);
    }

    private static void ResetStatics()
    {
        MusicPlayer.Instance = null;
        alwaysFollorMouse.Intance = null;
        orderingMenu.Instance = null;
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
