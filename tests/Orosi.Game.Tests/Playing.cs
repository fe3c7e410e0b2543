using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests;

/// <summary>What the tests do to a stage as a clock and a player would: run it, find its objects, tap them by name.</summary>
internal static class Playing
{
    /// <summary>The object of that name, shown or hidden.</summary>
    public static SceneObject Named(this Stage.Stage stage, string name) =>
        stage.AllObjects().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"no object '{name}'");

    public static void Steps(this Stage.Stage stage, int count)
    {
        for (var i = 0; i < count; i++)
        {
            stage.Step();
        }
    }

    /// <summary>Runs the stage for a time of the game's clock.</summary>
    public static void Run(this Stage.Stage stage, float seconds) => stage.Steps((int)MathF.Round(seconds / Screen.StepSeconds));

    /// <summary>Runs the stage until <paramref name="done"/> holds; the seconds that took. Fails after <paramref name="limit"/>.</summary>
    public static float RunUntil(this Stage.Stage stage, Func<bool> done, float limit = 60f)
    {
        var start = stage.Time.Now;
        while (!done())
        {
            Assert.True(stage.Time.Now - start < limit, $"not done after {limit} s");
            stage.Step();
        }

        return (float)(stage.Time.Now - start);
    }

    /// <summary>The screen point where a player would touch the named thing; fails, with the reason, when none can be.</summary>
    public static Vector2 PointOf(this Stage.Stage stage, string name)
    {
        var (point, why) = new WalkthroughPlayer(stage).PointOf(name);
        Assert.True(point is not null, why);
        return point.Value;
    }

    /// <summary>Presses at one screen point, moves to another in 20 steps, holds there <paramref name="hold"/> seconds and lets go.</summary>
    public static void Drag(this Stage.Stage stage, Vector2 from, Vector2 to, float hold = 0f)
    {
        stage.Step([InputEvent.Move(from), InputEvent.Down(from)]);
        for (var i = 1; i <= 20; i++)
        {
            stage.Step([InputEvent.Move(Vector2.Lerp(from, to, i / 20f))]);
        }

        stage.Run(hold);
        stage.Step([InputEvent.Up(to)]);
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

    /// <summary>True when the named thing can be tapped now.</summary>
    public static bool Tappable(this Stage.Stage stage, string name) => new WalkthroughPlayer(stage).PointOf(name).Point is not null;

    /// <summary>The faults of the stage, for an assertion that there are none.</summary>
    public static string FaultsText(this Stage.Stage stage) => string.Join("\n", stage.Faults);

    public static void NoFaults(this Stage.Stage stage) => Assert.True(stage.Faults.Count == 0, stage.FaultsText());

    /// <summary>Writes profile keys, each as the kind of value it is given: a whole number, a float or a text.</summary>
    public static void Give(this Progress progress, params (string Key, object Value)[] keys)
    {
        foreach (var (key, value) in keys)
        {
            switch (value)
            {
                case int i:
                    progress.Set(key, i);
                    break;
                case float f:
                    progress.Set(key, f);
                    break;
                case string s:
                    progress.Set(key, s);
                    break;
                default:
                    throw new ArgumentException($"'{key}': a key holds a whole number, a float or a text, not {value.GetType().Name}");
            }
        }
    }
}

/// <summary>Content folders made for a test: the shipped content copied or linked, and files of the test's own.</summary>
internal static class TestContent
{
    /// <summary>A new folder under the temporary one, named for the rig that uses it.</summary>
    public static string NewFolder(string rig) => Path.Combine(Path.GetTempPath(), $"orosi-{rig}-" + Guid.NewGuid().ToString("N"));

    public static void Write(string root, string path, string text)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>
    /// A copy of the shipped content of its own for one rig; the copies of a rig lie side by side, so they share the
    /// pictures and sounds baked beside them.
    /// </summary>
    public static string ShippedCopy(string rig)
    {
        var root = Path.Combine(Path.GetTempPath(), $"orosi-{rig}", "content-" + Guid.NewGuid().ToString("N"));
        Copy(Commands.DemoContent.ContentFolder, root);
        return root;
    }

    /// <summary>Copies a whole folder, its empty folders too.</summary>
    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }

    /// <summary>Links every entry of a folder into a new one, but one.</summary>
    public static void Link(string from, string to, string except)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from).Where(e => Path.GetFileName(e) != except))
        {
            LinkEntry(Path.Combine(to, Path.GetFileName(entry)), entry);
        }
    }

    /// <summary>A link at <paramref name="link"/> to a file or a folder.</summary>
    public static void LinkEntry(string link, string target)
    {
        if (Directory.Exists(target))
        {
            Directory.CreateSymbolicLink(link, target);
        }
        else
        {
            File.CreateSymbolicLink(link, target);
        }
    }
}

/// <summary>
/// A stage over a content folder made for one test, with a profile chosen; the folder goes when it is disposed.
/// </summary>
internal abstract class ContentRig<TSelf> : IDisposable
    where TSelf : ContentRig<TSelf>
{
    private readonly string folder;

    protected ContentRig(string folder, IContent content, IAudioOutput? audio = null, string profile = "p")
    {
        this.folder = folder;
        Stage = new Stage.Stage(new StageOptions { Content = content, Audio = audio });
        Stage.Prefs.WriteText(Progress.CurrentProfileKey, profile);
    }

    public Stage.Stage Stage { get; }

    public Progress Progress => new(Stage.Prefs);

    /// <summary>Writes profile keys before a scene loads.</summary>
    public TSelf Given(params (string Key, object Value)[] keys)
    {
        Progress.Give(keys);
        return (TSelf)this;
    }

    /// <summary>Loads a scene and runs its first step.</summary>
    public TSelf Load(string scene)
    {
        Assert.True(Stage.LoadSceneNow(scene), $"no scene '{scene}'");
        Stage.Step();
        NoFaults();
        return (TSelf)this;
    }

    public SceneObject Object(string name) => Stage.Named(name);

    public T Get<T>(string name)
        where T : class => Object(name).Get<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public void Seconds(float seconds)
    {
        Stage.Run(seconds);
        NoFaults();
    }

    /// <summary>Steps until the condition holds and returns the seconds it took; fails after <paramref name="limit"/>.</summary>
    public float Until(Func<bool> condition, float limit = 10f)
    {
        var took = Stage.RunUntil(condition, limit);
        NoFaults();
        return took;
    }

    /// <summary>Taps the named thing where a player can see and touch it.</summary>
    public void Tap(string name)
    {
        Stage.Tap(name);
        NoFaults();
    }

    public bool Tappable(string name) => Stage.Tappable(name);

    /// <summary>Drags from one named thing to another, where a player would touch each.</summary>
    public void Drag(string from, string to) => Drag(Stage.PointOf(from), Stage.PointOf(to));

    public void Drag(Vector2 from, Vector2 to, float hold = 0f)
    {
        Stage.Drag(from, to, hold);
        NoFaults();
    }

    public void NoFaults() => Stage.NoFaults();

    public void Dispose()
    {
        // A rig over the shared content with no files of its own writes nothing.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

/// <summary>A sound device that only writes down which clips were started.</summary>
internal sealed class SoundLog : IAudioOutput
{
    public List<string> Played { get; } = [];

    public int Play(SoundClip clip, float volume, float pan, bool loop, float startSeconds)
    {
        Played.Add(clip.Name);
        return Played.Count;
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPan(int voice, float pan)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void Stop(int voice)
    {
    }
}
