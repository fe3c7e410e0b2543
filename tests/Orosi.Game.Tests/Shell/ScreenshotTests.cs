/*
 * Checks taking screenshots of a stage and showing them on a picture, through the menu, through
 * the menu's picture zoom and through a camera's own component. Photographed starts the shell
 * rooms with a chosen data folder and then hands the stage a renderer, and without that second
 * step no picture is taken. The captures go to "screenshot.png" in the data folder, so the tests
 * look both at the file and at the sprite shown. Dispose removes the renderer and the folder after
 * each test.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class ScreenshotTests : IDisposable
{
    /// <summary>
    /// Static and lazy, so the font file is read once, on first use, and shared by the renderers of
    /// all the tests here.
    /// </summary>
    private static readonly Lazy<Font> Vazirmatn = new(() => Font.FromFile(Path.Combine(Commands.DemoContent.ContentFolder, "fonts", "Vazirmatn-Regular.ttf")));

    /// <summary>
    /// xUnit builds a new instance for each test, so the fresh Guid gives each one its own folder
    /// and no test finds another's screenshot.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "orosi-shots-" + Guid.NewGuid().ToString("N"));
    private readonly StageRenderer renderer = new(Vazirmatn.Value);

    public ScreenshotTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        renderer.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_menu_photographs_the_scene_into_the_file_and_shows_it_until_reset()
    {
        var stage = Photographed(folder);
        var menu = stage.Menu();

        menu.TakeHiResShot();
        var place = stage.Named("Screen Shot Place");
        Assert.True(place.ShownSelf);
        Assert.Equal(new System.Numerics.Vector2(1280, 720), place.Get<Picture>()!.Sprite!.Size);
        Assert.True(File.Exists(Path.Combine(folder, "screenshot.png")));

        menu.StartRoutine(menu.resetscreenshot());
        // The two runs total 1.05 s, so the picture has to vanish between 0.95 s and 1.05 s after
        // the routine starts.
        stage.Run(0.95f);
        Assert.True(place.ShownSelf);
        stage.Run(0.1f);
        Assert.False(place.ShownSelf);
    }

    [Fact]
    public void A_second_capture_replaces_the_first()
    {
        var stage = Photographed(folder);
        var file = Path.Combine(folder, "screenshot.png");

        stage.Menu().TakeHiResShot();
        var first = File.ReadAllBytes(file);
        // Hiding the background changes what the camera sees. Without it both captures could hold
        // the same bytes, and the comparison could not tell a new file from the old one.
        stage.Named("Back Ground").Hide();
        stage.Menu().TakeHiResShot();

        Assert.NotEqual(first, File.ReadAllBytes(file));
    }

    [Fact]
    public void When_the_file_cannot_be_written_the_picture_in_memory_is_shown()
    {
        // A plain file stands where the data path needs a folder, so nothing can be created
        // beneath it and the write must fail.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        var stage = Photographed(Path.Combine(folder, "a file", "data"));

        stage.Menu().TakeHiResShot();

        Assert.NotNull(stage.Named("Screen Shot Place").Get<Picture>()!.Sprite);
        Assert.Empty(stage.Faults);
    }

    public static TheoryData<bool> CanPhotograph => new() { true, false };

    [Theory]
    [MemberData(nameof(CanPhotograph))]
    public void The_picture_zoom_plays_its_clip_over_the_hidden_scene_and_gives_everything_back(bool canPhotograph)
    {
        // In the false case no renderer is provided. The zoom must still run its whole course,
        // only with no sprite on the picture.
        var stage = canPhotograph ? Photographed(folder) : ShellRooms.Start();
        var camera = stage.Named("Main Camera BG");

        stage.Menu().GetPictureAndZoom("picturezoom");
        stage.Run(1f);
        Assert.False(camera.ShownSelf);
        Assert.False(stage.Named("Back Ground").ShownSelf);
        Assert.True(stage.Named("Screen Shot Place").ShownSelf);
        Assert.Equal(canPhotograph, stage.Named("Screen Shot Place").Get<Picture>()!.Sprite is not null);

        // Four seconds in all have passed, by which time the clip must be over, the scene shown
        // again and the sprite let go.
        stage.Run(3f);
        Assert.True(camera.ShownSelf);
        Assert.True(stage.Named("Back Ground").ShownSelf);
        Assert.False(stage.Named("Screen Shot Place").ShownSelf);
        Assert.Null(stage.Named("Screen Shot Place").Get<Picture>()!.Sprite);
        // The match is by prefix so that a copied camera with a longer name would count too, and a
        // leftover one fails the test.
        Assert.Single(stage.FindAll<Camera>(), c => c.Owner.Name.StartsWith("Main Camera BG", StringComparison.Ordinal));
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_camera_takes_its_own_screenshot_at_its_fixed_size()
    {
        var stage = Photographed(folder);
        var shown = stage.Create("Shown Shot");
        shown.Add<Picture>();
        shown.Hide();
        var shooter = stage.Named("Main Camera BG").Add<HiResScreenShots>();
        shooter.resWidth = 640;
        shooter.resHeight = 480;
        shooter.obj = shown;

        shooter.TakeHiResShot();

        Assert.True(shown.ShownSelf);
        Assert.Equal(new System.Numerics.Vector2(640, 480), shown.Get<Picture>()!.Sprite!.Size);
        Assert.NotNull(shooter.LoadTexture(Path.Combine(folder, "screenshot.png")));
    }

    private Stage.Stage Photographed(string dataFolder)
    {
        var stage = ShellRooms.Start(dataFolder: dataFolder);
        ScreenCapture.Provide(stage, renderer);
        return stage;
    }
}
