/*
 * Builds four scenes in code, without reading scene files, for tests that need a known picture or
 * a known failure. ResolveScene turns a requested name into its listed spelling, and BuildScene
 * switches on that spelling to fill a room under a camera. The small behaviours at the end change
 * or break a scene while it runs. ContentFolder finds the repository's content, which supplies the
 * drawings here and serves other tests as well.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;
using SkiaSharp;
using Svg.Skia;

namespace Orosi.Game.Tests.Commands;

/// <summary>
/// Scenes made in code for the shot command: the hall drawing as one backdrop with a few items and a caption,
/// a panel that a first-frame hook recolours, and one whose hook fails.
/// </summary>
internal sealed class DemoContent : IContent
{
    /// <summary>
    /// Held in bytes from 0 to 255; the behaviours divide by 255 because Color takes fractions, so
    /// 40 becomes about 0.157.
    /// </summary>
    public static readonly SKColor Recoloured = new(40, 160, 220);

    /// <summary>
    /// Read from disk when the hall is first built, then shared by later builds.
    /// </summary>
    private static readonly Lazy<Sprite> HallSprite = new(() => Svg("look/hall.svg"));

    public IReadOnlyList<string> SceneNames => ["Hall", "Recolour", "Late", "Broken"];

    public static string ContentFolder
    {
        get
        {
            // Climbs from the test binaries until a folder holds Orosi.slnx; above the disk's root
            // Parent is null, and the search ends in an exception.
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(dir.FullName, "Orosi.slnx")))
            {
                dir = dir.Parent ?? throw new DirectoryNotFoundException("No Orosi.slnx above the test binaries");
            }

            return Path.Combine(dir.FullName, "content");
        }
    }

    /// <summary>
    /// Case is ignored but the listed spelling is returned, so "hall" gives "Hall"; the switch in
    /// BuildScene needs that, as it compares exactly. An unknown name gives null.
    /// </summary>
    public string? ResolveScene(string name) => SceneNames.FirstOrDefault(s => s.Equals(name, StringComparison.OrdinalIgnoreCase));

    public IReadOnlyList<SceneObject> BuildScene(Stage.Stage stage, string authoredName)
    {
        var eye = stage.Create("Main Camera");
        eye.Add<Camera>().Background = Color.Black;
        var room = stage.Create("Room");
        room.Add<Canvas>();
        switch (authoredName)
        {
            case "Hall":
                Hall(stage, room);
                break;
            case "Recolour":
                // The behaviour goes on the picture's own object, because its hook looks for the
                // Picture there.
                Place(stage, room, null, Vector2.Zero, new Vector2(400f, 300f)).Owner.Add<RecolourOnFirstFrame>();
                break;
            case "Late":
                var late = Place(stage, room, null, Vector2.Zero, new Vector2(400f, 300f));
                // Black on the camera's black background, so nothing can be seen until the
                // behaviour recolours it.
                late.Color = Color.Black;
                late.Owner.Add<RecolourAfterTwoSeconds>();
                break;
            // Broken lands here, and so would a name added to SceneNames without a case of its
            // own.
            default:
                room.Add<FailOnFirstFrame>();
                break;
        }

        return [eye, room];
    }

    public SceneObject? BuildTemplate(Stage.Stage stage, string template, SceneObject? parent) => null;

    public Sprite? Sprite(string path) => null;

    public SoundClip? Clip(string path) => null;

    public string? Text(string path) => null;

    private static void Hall(Stage.Stage stage, SceneObject room)
    {
        Place(stage, room, HallSprite.Value, Vector2.Zero, Vector2.Zero);

        // A walnut inventory bar along the bottom with the shared items in it.
        var bar = Place(stage, room, null, new Vector2(0f, -312f), new Vector2(1280f, 96f));
        bar.Color = Color.Hex("#2a170de6");
        string[] items = ["key", "lamp", "pomegranate", "letter"];
        for (var i = 0; i < items.Length; i++)
        {
            // Steps of 100 from -150 put the four items at -150, -50, 50 and 150, centred on the
            // bar.
            Place(stage, room, Svg($"items/{items[i]}.svg"), new Vector2(-150f + (i * 100f), -312f), new Vector2(80f, 80f));
        }

        var caption = stage.Create("caption", room);
        caption.LocalPosition = new Vector3(0f, 300f, 0f);
        var label = caption.Add<Label>();
        label.Text = Fa.faConvert("کلید برنجی زیر فرش است");
        label.FontSize = 30f;
        label.Color = Color.Hex("#f0e2c0");
        label.Align = TextAlign.Centre;
    }

    /// <summary>
    /// Without a sprite the object is called "panel" and its picture is a plain area of the given
    /// size. The picture is returned so that the caller can colour it or reach its owner.
    /// </summary>
    private static Picture Place(Stage.Stage stage, SceneObject parent, Sprite? sprite, Vector2 at, Vector2 size)
    {
        var o = stage.Create(sprite?.Name ?? "panel", parent);
        o.LocalPosition = new Vector3(at, 0f);
        var picture = o.Add<Picture>();
        picture.Sprite = sprite;
        picture.Size = size;
        return picture;
    }

    private static Sprite Svg(string path)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(ContentFolder, "art", path)) ?? throw new InvalidDataException($"cannot read {path}");
        var bounds = picture.CullRect;
        using var recorder = new SKPictureRecorder();
        // The drawing is recorded anew so that the sprite holds a picture of its own, which
        // outlasts the SKSvg disposed on return.
        recorder.BeginRecording(SKRect.Create(bounds.Width, bounds.Height)).DrawPicture(picture);
        return new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(bounds.Width, bounds.Height)) { Picture = recorder.EndRecording() };
    }

    private sealed class RecolourOnFirstFrame : Behaviour
    {
        protected internal override void OnFirstFrame() => Get<Picture>()!.Color = new Color(Recoloured.Red / 255f, Recoloured.Green / 255f, Recoloured.Blue / 255f);
    }

    /// <summary>A scene that shows itself late, as one fading in from black does.</summary>
    private sealed class RecolourAfterTwoSeconds : Behaviour
    {
        private int steps;

        protected internal override void OnFrame()
        {
            // Counted in frames, not time: 120 make two seconds at 60 a second. The equality lets
            // the change happen once, on the 120th frame.
            if (++steps == 120)
            {
                Get<Picture>()!.Color = new Color(Recoloured.Red / 255f, Recoloured.Green / 255f, Recoloured.Blue / 255f);
            }
        }
    }

    private sealed class FailOnFirstFrame : Behaviour
    {
        protected internal override void OnFirstFrame() => throw new InvalidOperationException("the hook failed");
    }
}
