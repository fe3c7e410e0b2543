using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.PlayerAids;

/// <summary>A stage over a small content folder written for one test: pictures and sounds are stand-ins, sounds played are recorded.</summary>
internal sealed class AidsStage : IDisposable
{
    private readonly string folder;

    public AidsStage(string sceneYaml, params (string Path, string Text)[] files)
    {
        folder = Path.Combine(Path.GetTempPath(), "orosi-aids-" + Guid.NewGuid().ToString("N"));
        var root = Path.Combine(folder, "content");
        Write(root, "resources.yaml", "HintTexts/Hint: texts/hints/\nSounds/: sounds/\nArt/: art/\nNoteBookPages/: texts/notebook/\nTempSounds/: sounds/temp/\n");
        Write(root, "scenes/room/room.yaml", sceneYaml);
        foreach (var name in new[] { "click", "cd", "full", "paper", "page" })
        {
            Write(root, $"sounds/{name}.txt", "stand-in");
        }

        Write(root, "sounds/temp/NoteTakeEnd.txt", "stand-in");
        for (var i = 0; i <= 41; i++)
        {
            Write(root, $"art/h{i}.svg", "<svg/>");
        }

        foreach (var name in new[] { "button", "on", "off" })
        {
            Write(root, $"art/{name}.svg", "<svg/>");
        }

        foreach (var (path, text) in files)
        {
            Write(root, path, text);
        }

        Library = new ContentLibrary(root, new ContentOptions
        {
            Assemblies = [typeof(hintmanager).Assembly, typeof(AidsStage).Assembly],
            LoadSprite = path => new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(64, 64)),
            LoadClip = path => new AudioClip(Path.GetFileNameWithoutExtension(path), new float[9600]),
        });
        Stage = new Stage.Stage(new StageOptions { Content = Library, Audio = Sounds });
    }

    public Stage.Stage Stage { get; }

    public ContentLibrary Library { get; }

    public SoundLog Sounds { get; } = new();

    /// <summary>Sets profile keys of the profile "p1" before the room loads.</summary>
    public AidsStage With(params (string Key, object Value)[] keys)
    {
        Stage.Prefs.SetString("currentp", "p1");
        foreach (var (key, value) in keys)
        {
            switch (value)
            {
                case int i:
                    Stage.Prefs.SetInt("p1" + key, i);
                    break;
                case float f:
                    Stage.Prefs.SetFloat("p1" + key, f);
                    break;
                default:
                    Stage.Prefs.SetString("p1" + key, (string)value);
                    break;
            }
        }

        return this;
    }

    public AidsStage Load()
    {
        Stage.Prefs.SetString("currentp", "p1");
        Assert.True(Stage.LoadSceneNow("Room"));
        Run(1);
        return this;
    }

    public int Int(string key) => Stage.Prefs.GetInt("p1" + key);

    public float Float(string key) => Stage.Prefs.GetFloat("p1" + key);

    public bool Has(string key) => Stage.Prefs.HasKey("p1" + key);

    public SceneObject Obj(string name) => Stage.AllObjects().First(o => o.Name == name);

    public T Get<T>(string name)
        where T : class => Obj(name).Get<T>()!;

    /// <summary>Runs whole steps; fails on any fault.</summary>
    public void Run(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Stage.Step();
        }

        NoFaults();
    }

    public void Seconds(float seconds) => Run((int)MathF.Round(seconds * 60f));

    /// <summary>Steps until a condition holds and returns the seconds it took; fails after a limit.</summary>
    public float Until(Func<bool> condition, float limitSeconds)
    {
        for (var step = 0; step <= limitSeconds * 60f; step++)
        {
            if (condition())
            {
                return step / 60f;
            }

            Stage.Step();
        }

        NoFaults();
        Assert.Fail($"not within {limitSeconds} s");
        return 0f;
    }

    /// <summary>Taps the named object as a player would; fails when it cannot be tapped.</summary>
    public void Tap(string name)
    {
        var (point, why) = new WalkthroughPlayer(Stage).PointOf(name);
        Assert.True(point is not null, why);
        Stage.Step([InputEvent.Down(point.Value), InputEvent.Up(point.Value)]);
        NoFaults();
    }

    /// <summary>True when the named object can be tapped now.</summary>
    public bool Tappable(string name) => new WalkthroughPlayer(Stage).PointOf(name).Point is not null;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void NoFaults()
    {
        if (Stage.Faults.Count > 0)
        {
            Assert.Fail(string.Join("\n", Stage.Faults));
        }
    }

    private static void Write(string root, string path, string text)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}

/// <summary>A sound device that only writes down what it was asked to play.</summary>
internal sealed class SoundLog : IAudioOutput
{
    public List<string> Played { get; } = [];

    public int Play(AudioClip clip, float volume, float pan, bool loop, float startSeconds)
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
