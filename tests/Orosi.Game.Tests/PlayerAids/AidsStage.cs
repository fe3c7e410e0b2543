using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

/// <summary>A stage over a small content folder written for one test: pictures and sounds are stand-ins, sounds played are recorded.</summary>
internal sealed class AidsStage : ContentRig<AidsStage>
{
    /// <summary>
    /// The folder and the sound log are made here and passed on, because the base call and the
    /// private constructor's body both need the same ones.
    /// </summary>
    public AidsStage(string sceneYaml, params (string Path, string Text)[] files)
        : this(TestContent.NewFolder("aids"), new SoundLog(), sceneYaml, files)
    {
    }

    private AidsStage(string folder, SoundLog sounds, string sceneYaml, (string Path, string Text)[] files)
        : base(folder, Make(Path.Combine(folder, "content"), sceneYaml, files), sounds, profile: "p1")
    {
        // The cast holds because the stage's content is the library that Make returned to the base
        // constructor.
        Library = (ContentLibrary)Stage.Content;
        Sounds = sounds;
    }

    public ContentLibrary Library { get; }

    public SoundLog Sounds { get; }

    /// <summary>Sets profile keys of the profile "p1" before the room loads.</summary>
    public AidsStage With(params (string Key, object Value)[] keys) => Given(keys);

    /// <summary>
    /// The rooms given to this class must say "scene: Room", since that name is loaded here.
    /// </summary>
    public AidsStage Load() => Load("Room");

    public int Int(string key) => Progress.Int(key);

    public float Float(string key) => Progress.Float(key);

    public bool Has(string key) => Progress.Exists(key);

    /// <summary>Runs whole steps; fails on any fault.</summary>
    public void Run(int steps)
    {
        Stage.Steps(steps);
        NoFaults();
    }

    /// <summary>
    /// Static because it runs as an argument of the base constructor, before there is an instance
    /// to use.
    /// </summary>
    private static ContentLibrary Make(string root, string sceneYaml, (string Path, string Text)[] files)
    {
        // Each entry maps the start of a resource name to a folder, so a scene can write
        // Sounds/click for the file under sounds/.
        TestContent.Write(root, "resources.yaml", "HintTexts/Hint: texts/hints/\nSounds/: sounds/\nArt/: art/\nNoteBookPages/: texts/notebook/\nTempSounds/: sounds/temp/\n");
        TestContent.Write(root, "scenes/room/room.yaml", sceneYaml);
        foreach (var name in new[] { "click", "cd", "full", "paper", "page" })
        {
            TestContent.Write(root, $"sounds/{name}.txt", "stand-in");
        }

        TestContent.Write(root, "sounds/temp/NoteTakeEnd.txt", "stand-in");
        // Writes h0 to h41, the 42 pictures that HintFixture lists as HintSprites; the two ranges
        // have to stay in step.
        for (var i = 0; i <= 41; i++)
        {
            TestContent.Write(root, $"art/h{i}.svg", "<svg/>");
        }

        foreach (var name in new[] { "button", "on", "off" })
        {
            TestContent.Write(root, $"art/{name}.svg", "<svg/>");
        }

        foreach (var (path, text) in files)
        {
            TestContent.Write(root, path, text);
        }

        return new ContentLibrary(root, new ContentOptions
        {
            Assemblies = [typeof(hintmanager).Assembly, typeof(AidsStage).Assembly],
            LoadSprite = path => new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(64, 64)),
            LoadClip = path => new SoundClip(Path.GetFileNameWithoutExtension(path), new float[9600]),
        });
    }
}
