/*
 * Compares the Hall Study as the stage assembles it from separate pictures with the same SVG
 * drawing baked in one piece, and tries its taps and its idle movement. HallBake is the class
 * fixture, so one baker and one temporary folder serve the whole test class, while each call to
 * Load gives a new stage that a test may change freely. Load draws the room from its scene, and
 * Whole draws the SVG after taking out the groups named. Both bake under the same lock, and
 * Dispose deletes the folder at the end.
 */
using System.Numerics;
using System.Xml.Linq;
using Orosi.Stage;
using Orosi.Stage.Tests;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Tests.Drawing;
using SkiaSharp;

namespace Orosi.Game.Tests.Rooms;

/// <summary>The game's Hall Study, baked once for these tests with the real art baker.</summary>
public sealed class HallBake : IDisposable
{
    /// <summary>
    /// Holds the baked pictures and the altered copies of the drawing, away from the repository's
    /// content.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-hall-" + Guid.NewGuid().ToString("N"));

    public HallBake()
    {
        Content = ContentFolder.RepositoryContent();
        Art = new ArtLibrary(Content, Path.Combine(root, "bake"));
    }

    public string Content { get; }

    public ArtLibrary Art { get; }

    public string Drawing => Path.Combine(Content, "scenes/look/hall/hall.svg");

    /// <summary>The room loaded on a new stage, every picture from the baker.</summary>
    public Orosi.Stage.Stage Load()
    {
        // LoadSprite gets the private overload that takes a path, picked by the delegate's type,
        // so every picture of the room passes through the lock.
        var library = new ContentLibrary(Content, new ContentOptions { Assemblies = [typeof(Orosi.Game.Shell.PersianText).Assembly], LoadSprite = Load });
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = library });
        Assert.True(stage.LoadSceneNow("Hall Study"));
        // A room that loads with faults fails here, before a test can compare a half-built
        // picture.
        Assert.Empty(stage.Faults);
        return stage;
    }

    // The class's tests run side by side and bake into one folder: one picture is baked at a time, here and in Whole.
    private Sprite Load(string path)
    {
        lock (Art)
        {
            return Art.Load(path);
        }
    }

    /// <summary>The room's drawing drawn whole, as one picture, without the groups given.</summary>
    public SKBitmap Whole(params string[] without)
    {
        // The drawing is written and baked into this fixture's folders, which the class's tests share.
        lock (Art)
        {
            // Read from disk again on every call, so groups removed for one picture are still
            // there for the next.
            var document = XDocument.Load(Drawing);
            // ToList finishes the search before anything is removed, since removing elements
            // during a lazy walk of the tree would upset it. Elements with no id give null and
            // stay.
            document.Descendants().Where(e => without.Contains((string?)e.Attribute("id"))).ToList().ForEach(e => e.Remove());
            // Each set of removed groups gets its own folder, so the doorless drawing does not
            // overwrite the full one.
            var folder = Path.Combine(root, "whole", string.Join('-', without), "content");
            Directory.CreateDirectory(folder);
            document.Save(Path.Combine(folder, "hall.svg"));

            var stage = new Orosi.Stage.Stage();
            stage.Create("whole").Add<Picture>().Sprite = new ArtLibrary(folder, Path.Combine(root, "bake")).Load("hall.svg");
            return Frame.Draw(stage);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}

public sealed class HallStudyTests(HallBake hall) : IClassFixture<HallBake>
{
    /// <summary>A point of the drawing (pixels from the top left) on the logical screen, whose y runs up.</summary>
    private static Vector2 OnScreen(float x, float y) => new(x, Screen.Height - y);

    [Fact]
    public void The_room_draws_exactly_as_its_drawing()
    {
        var stage = hall.Load();

        using var room = Frame.Draw(stage);
        using var whole = hall.Whole();

        // The list fixes the order of the layers as well as their names, so Dust must stay between
        // the part under the glow and the glow itself.
        Assert.Equal(
            ["- under window", "window", "niche", "door", "carpet", "portrait", "chest", "flame", "- under glow", "Dust", "glow", "- over glow"],
            stage.Named("hall").Children.Select(c => c.Name));
        Assert.InRange(ArtFolder.MaxDifference(room, whole), 0, 4);
    }

    [Fact]
    public void Hiding_the_door_leaves_the_drawing_without_a_door()
    {
        var stage = hall.Load();
        stage.Named("door").Hide();

        using var room = Frame.Draw(stage);
        using var whole = hall.Whole();
        using var doorless = hall.Whole("door");

        Assert.InRange(ArtFolder.MaxDifference(room, doorless), 0, 4);
        // Proves that the comparison can see the door at all: were the door blank in the drawing,
        // the check above would pass with nothing hidden.
        Assert.InRange(ArtFolder.MaxDifference(room, whole), 40, 255);
    }

    /// <summary>
    /// Hits are paired with near misses: at height 300, x = 90 is on the door and x = 170 is past
    /// it. A null name means that the hit test found no object.
    /// </summary>
    [Theory]
    [InlineData(90, 300, "door")]
    [InlineData(126, 364, "door")]
    [InlineData(170, 300, null)]
    [InlineData(950, 224, "portrait")]
    [InlineData(640, 620, "carpet")]
    [InlineData(1060, 330, null)]
    public void A_tap_lands_on_the_group_drawn_there_and_beside_it_on_nothing(float x, float y, string? expected)
    {
        var stage = hall.Load();

        Assert.Equal(expected, stage.Input.HitTest(OnScreen(x, y))?.Name);
    }

    [Fact]
    public void Tapping_the_portrait_shows_its_line()
    {
        var stage = hall.Load();
        var line = stage.Named("Portrait Line");
        Assert.False(line.ShownSelf);

        // Press and release go in separate steps at the same point, as a finger's tap would
        // arrive.
        stage.Step([InputEvent.Down(OnScreen(950, 224))]);
        stage.Step([InputEvent.Up(OnScreen(950, 224))]);

        Assert.True(line.ShownSelf);
        // The label holds the text after faConvert, so the plain sentence has to be converted
        // before comparing.
        Assert.Equal(Orosi.Game.Shell.Fa.faConvert("چشم‌هایش همیشه پنجره را نگاه می‌کند."), line.Get<Label>()!.Text);
    }

    [Fact]
    public void Something_always_moves()
    {
        var stage = hall.Load();
        var flame = stage.Named("flame");
        var glow = stage.Named("glow").Get<Picture>()!;
        var scales = new HashSet<Vector3>();
        var alphas = new HashSet<float>();

        // Sixty steps make one second. The sets keep distinct values, so more than ten of each
        // means a steady change and not a flip between a few states.
        for (var i = 0; i < 60; i++)
        {
            stage.Step();
            scales.Add(flame.LocalScale);
            alphas.Add(glow.Alpha);
        }

        Assert.True(scales.Count > 10 && alphas.Count > 10, $"{scales.Count} flame scales, {alphas.Count} glow alphas in a second");
        Assert.True(stage.Named("Dust").Get<Particles>()!.Count > 0);
    }
}
