/*
 * Draws scenes to PNG files in a temporary folder and judges the shot command by its exit code,
 * the text in its two writers and single pixels of the decoded pictures. Four of the tests call
 * ShotCommand with DemoContent, three of them through the Run helper, and the last goes through
 * CommandLine with the shipped scenes. xUnit builds a new instance for each case, so folder and
 * writers start empty, while the static fonts are shared.
 */
using Orosi.Commands;
using Orosi.Host;
using SkiaSharp;

namespace Orosi.Game.Tests.Commands;

public sealed class ShotCommandTests : IDisposable
{
    /// <summary>
    /// Loaded on first use and then kept, because an instance field would load the fonts again for
    /// each case.
    /// </summary>
    private static readonly Lazy<GameFonts> Fonts = new(() => GameFonts.Load(DemoContent.ContentFolder));

    private readonly string folder = Path.Combine(Path.GetTempPath(), "orosi-shots-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    [Theory]
    [InlineData(1f, 1280, 720)]
    [InlineData(1.5f, 1920, 1080)]
    public void Draws_a_scene_after_its_first_frame_hooks_at_the_asked_scale(float scale, int width, int height)
    {
        var code = Run(["recolour"], scale);

        Assert.Equal(0, code);
        using var shot = SKBitmap.Decode(Path.Combine(folder, "Recolour.png"));
        Assert.Equal((width, height), (shot.Width, shot.Height));
        // The middle must carry the hook's colour and a point a tenth in must stay black, (960,
        // 540) and (192, 108) at scale 1.5, so the drawing has to grow with the canvas.
        Assert.Equal(DemoContent.Recoloured, shot.GetPixel(width / 2, height / 2));
        Assert.Equal(SKColors.Black, shot.GetPixel(width / 10, height / 10));
    }

    [Fact]
    public void Draws_every_scene_when_none_is_named_and_fails_on_a_broken_one()
    {
        var code = Run([], 1f);

        Assert.Equal(1, code);
        // Broken.png is listed although its hook throws, so a failing scene still gets its output
        // line and only the exit code and the error text tell.
        Assert.Equal(["Hall.png", "Recolour.png", "Late.png", "Broken.png"], output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Path.GetFileName));
        Assert.Contains("shot Broken:", errors.ToString());
        Assert.Contains("the hook failed", errors.ToString());
        Assert.DoesNotContain("shot Hall:", errors.ToString());
    }

    [Theory]
    [InlineData(ShotCommand.SettleSeconds, false)]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void Waits_the_asked_game_seconds_before_the_picture_for_a_scene_that_shows_itself_late(float seconds, bool shown)
    {
        // The scene is asked for as "late" and read back as Late.png, so the name is matched
        // without regard to case.
        var code = ShotCommand.Run(new DemoContent(), ["late"], folder, 1f, Fonts.Value, output, errors, seconds);

        Assert.Equal(0, code);
        using var shot = SKBitmap.Decode(Path.Combine(folder, "Late.png"));
        Assert.Equal(shown ? DemoContent.Recoloured : SKColors.Black, shot.GetPixel(640, 360));
    }

    [Fact]
    public void Fails_on_an_unknown_scene_and_still_draws_the_rest()
    {
        // The unknown name comes first, so Hall.png can only exist if the run goes on after the
        // failure.
        var code = Run(["Cellar", "Hall"], 1f);

        Assert.Equal(1, code);
        Assert.Contains("Cellar", errors.ToString());
        Assert.True(File.Exists(Path.Combine(folder, "Hall.png")));
    }

    [Fact]
    public void The_command_line_draws_the_content_folders_scenes_at_the_asked_scale()
    {
        // One shipped scene shows the options reach the command; every scene's settling is tested room by room.
        var code = CommandLine.Run(["shot", ShippedContent.Library.SceneNames[0], "--content", DemoContent.ContentFolder, "--out", folder, "--scale", "1.5"], output, errors);

        Assert.True(code == 0, errors.ToString());
        var written = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(written);
        // Trim takes off the carriage return that a Windows line end leaves after the split on
        // '\n'.
        using var shot = SKBitmap.Decode(written[0].Trim());
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
    }

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, which is what a case that wrote no picture
        // would leave.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private int Run(string[] scenes, float scale) =>
        ShotCommand.Run(new DemoContent(), scenes, folder, scale, Fonts.Value, output, errors);
}
