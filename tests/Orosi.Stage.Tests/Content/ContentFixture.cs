using System.Numerics;

namespace Orosi.Stage.Tests.Content;

/// <summary>A content folder written for one test, deleted afterwards.</summary>
internal sealed class ContentFolder : IDisposable
{
    /// <summary>Every group of every drawing sits here in the fixtures: world (1, 2).</summary>
    public static readonly Vector2 GroupCentre = new(640 + 72, 360 - 144);

    public ContentFolder(params (string Path, string Text)[] files)
    {
        Root = Path.Combine(Path.GetTempPath(), "orosi-content-" + Guid.NewGuid().ToString("N"), "content");
        Write("resources.yaml", "Items/: art/items/\nHintTexts/Hint: texts/hints/\n");
        Write("scenes/room/room.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720"><g id="door"/><g id="lamp"/></svg>""");
        foreach (var (path, text) in files)
        {
            Write(path, text);
        }
    }

    public string Root { get; }

    public List<string> Loaded { get; } = [];

    public void Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public ContentLibrary Library(bool keepsPictures = false, bool readsCode = false) => Open(Root, Loaded, keepsPictures, readsCode);

    /// <summary>
    /// A library over any folder, with this test assembly's behaviours and a loader that records what it is asked
    /// for; with <paramref name="readsCode"/>, the check reads this test assembly's code as it reads the game's.
    /// </summary>
    public static ContentLibrary Open(string root, List<string>? loaded = null, bool keepsPictures = false, bool readsCode = false) => new(root, new ContentOptions
    {
        KeepsPictures = keepsPictures,
        Assemblies = [typeof(ContentFolder).Assembly],
        CheckedCode = readsCode ? [typeof(ContentFolder).Assembly] : [],
        LoadSprite = path =>
        {
            loaded?.Add(path);
            var hash = path.IndexOf('#');
            return new Sprite(hash < 0 ? Path.GetFileNameWithoutExtension(path) : path[(hash + 1)..], new Vector2(32, 32))
            {
                PlacedCentre = hash < 0 ? null : GroupCentre,
            };
        },
    });

    /// <summary>The repository's own content folder.</summary>
    public static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "content", "resources.yaml")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        throw new DirectoryNotFoundException("no content/resources.yaml above the test's folder");
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(Root)!, recursive: true);
}

public enum Mood
{
    Calm,
    Angry,
}

/// <summary>One row of a nested list, as game data writes them.</summary>
[Serializable]
public sealed record Step(int Number, string Hint = "none")
{
    public bool Done { get; init; }
}

/// <summary>A plain struct of fields, as game data writes ranges and the like.</summary>
[Serializable]
public struct Span
{
    public float From;
    public float To;
}

/// <summary>A behaviour with a field of every kind content can set.</summary>
/// <summary>A behaviour with a private helper named like the object's own Show, as a caption player has.</summary>
public sealed class Captioner : Behaviour
{
    public int Shown { get; private set; }

    protected internal override void OnShown() => Shown++;

    private System.Collections.IEnumerator Show()
    {
        yield break;
    }
}

public sealed class Gadget : Behaviour
{
    public int Count { get; set; } = 7;

    public float Speed { get; set; }

    public bool Open { get; set; }

    public string Title { get; set; } = "";

    public Mood Mood { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Vector2 Offset { get; set; }

    public List<int> Numbers { get; set; } = [];

    public string[] Words { get; set; } = [];

    public Step? First { get; set; }

    public List<Step> Steps { get; set; } = [];

    public Span Range { get; set; }

    public float? Limit { get; set; } = 5;

    public SceneObject? Other { get; set; }

    public Picture? Art { get; set; }

    public Sprite? Icon { get; set; }

    [SceneName]
    public string Next { get; set; } = "";

    [ResourcePath]
    public string Hint { get; set; } = "";

    public int Plain;

    /// <summary>Refuses what no room could mean, as some setters do.</summary>
    public int Floor
    {
        get => field;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "a floor is 0 or above");
    }

    public int CountAtCreated { get; private set; } = -1;

    public List<string> Calls { get; } = [];

    protected internal override void OnCreated() => CountAtCreated = Count;

    public void Ping() => Calls.Add("ping");

    public void Say(string text) => Calls.Add("say " + text);

    public void Feel(Mood mood) => Calls.Add("feel " + mood);
}

/// <summary>The game keeps some class names in lower case, as its scenes bind them.</summary>
public sealed class lampWick : Behaviour
{
    public int length = 3;
}
