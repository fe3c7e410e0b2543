using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

/// <summary>
/// A stage over a content folder written for one test: YAML scenes and templates, silent music clips of
/// chosen lengths ("Musics/N" lasts <see cref="TrackSeconds"/>), and a profile named "p".
/// </summary>
internal sealed class ShellRig : ContentRig<ShellRig>
{
    public const float TrackSeconds = 3f;

    public ShellRig(params (string Path, string Text)[] files)
        : this(TestContent.NewFolder("shell"), files)
    {
    }

    private ShellRig(string folder, (string Path, string Text)[] files)
        : base(folder, Make(Path.Combine(folder, "content"), files))
    {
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

    public void Steps(int count) => Stage.Steps(count);

    /// <summary>The game times at which the source started its clip over a stretch of play.</summary>
    public List<double> StartsOf(Sound source, float seconds)
    {
        var starts = new List<double>();
        var last = float.MaxValue;
        for (var i = 0; i < seconds * 60; i++)
        {
            if (source.IsPlaying && source.Seconds < last)
            {
                starts.Add(Stage.Time.Now);
            }

            last = source.IsPlaying ? source.Seconds : float.MaxValue;
            Stage.Step();
        }

        return starts;
    }

    private static ContentLibrary Make(string root, (string Path, string Text)[] files)
    {
        TestContent.Write(root, "resources.yaml", "Musics/: music/\nItems/: art/items/\n");
        foreach (var (path, text) in files)
        {
            TestContent.Write(root, path, text);
        }

        return new ContentLibrary(root, new ContentOptions
        {
            Assemblies = [typeof(GameBehaviour).Assembly],
            LoadSprite = path => new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(64, 64)),
            LoadClip = path => new SoundClip(Path.GetFileNameWithoutExtension(path), new float[(int)(TrackSeconds * SoundClip.SampleRate) * 2]),
        });
    }
}
