/*
 * Tests the movie player: when it ends, what it draws, and which sounds and captions it brings.
 * `Setup` puts a `Movie` on a woken object and logs the stage frame at each `Finished`, so the
 * tests can state ends as exact step counts at 60 steps a second. Data comes parsed, by source
 * path, or not at all, when `Length` alone sets the duration. Pictures are checked by drawing one
 * frame to a small bitmap and reading single pixels.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;
using SkiaSharp;

namespace Orosi.Stage.Tests.Components;

public class MovieTests
{
    /// <summary>
    /// Camera and boat travel the same 320 px in the first second, so the boat keeps its place in
    /// the view. The second `oar` asks for half volume.
    /// </summary>
    private const string Boat = """
        length: 2
        background: "#000000"
        camera: {pan: [[0, [0, 0]], [1, [320, 0]]]}
        layers:
          - {sprite: boat, position: [[0, [0, 180]], [1, [320, 180]]]}
        captions: [[0.5, 1.5, "hello"]]
        sounds: [[0, oar], [1, oar, 0.5]]
        """;

    /// <summary>
    /// Shared by the tests here, which only read it. The broken text is there to fail parsing.
    /// </summary>
    private static readonly LooseContent Loose = new()
    {
        Sprites = { ["boat"] = LooseContent.Square("boat", 100, SKColors.Red) },
        Clips = { ["oar"] = new SoundClip("oar", new float[2400]) },
        Texts = { ["movies/boat"] = Boat, ["movies/broken"] = "length: ]" },
    };

    private static (Stage Stage, Movie Movie, List<string> Ends) Setup(MovieData? data = null, float length = 0f, bool active = true, string source = "")
    {
        var stage = new Stage(new StageOptions { Content = Loose, Audio = new RecordingAudio() });
        var o = stage.Make("player", active: active);
        var movie = new Movie { Data = data, Length = length, Source = source };
        var ends = new List<string>();
        movie.Finished += m => ends.Add($"end at {m.Stage.Time.Frame}");
        o.AttachRaw(movie);
        stage.Awaken(o);
        return (stage, movie, ends);
    }

    [Fact]
    public void Finished_comes_once_at_the_natural_end_and_again_after_a_restart()
    {
        var (stage, movie, ends) = Setup(MovieData.Parse(Boat));
        movie.Play();
        stage.Run(119);
        Assert.True(movie.IsPlaying);
        Assert.Empty(ends);
        stage.Run(60);
        // Two seconds are 120 steps, and the steps that follow must not raise a second end.
        Assert.Equal(["end at 120"], ends);
        Assert.False(movie.IsPlaying);

        movie.Play();
        stage.Run(60);
        movie.Play(); // twice running restarts
        stage.Run(120);
        // The second `Play` comes at frame 119 + 60 = 179 and the restart at 239, so the end falls
        // on 239 + 120 = 359; without a restart it would be 299.
        Assert.Equal(["end at 120", "end at 359"], ends);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("close")]
    [InlineData("loop")]
    public void Stop_close_and_loop_never_raise_finished(string how)
    {
        var (stage, movie, ends) = Setup(MovieData.Parse(Boat));
        movie.Loop = how == "loop";
        movie.Play();
        stage.Run(60);
        if (how == "stop")
        {
            movie.Stop();
        }
        else if (how == "close")
        {
            movie.Close();
        }

        // Long enough for more than three rounds, so a loop that raised `Finished` at its seam
        // would be caught.
        stage.Run(400);
        Assert.Empty(ends);
        Assert.Equal(how == "loop", movie.IsPlaying);

        // The same movie must still be able to end normally afterwards, whichever way it was
        // interrupted.
        movie.Loop = false;
        movie.Play();
        stage.Run(120);
        Assert.Single(ends);
    }

    [Fact]
    public void A_movie_without_data_plays_for_its_length_and_a_play_while_hidden_waits_for_showing()
    {
        var (stage, movie, ends) = Setup(length: 1f, active: false);
        movie.Play();
        stage.Run(100);
        Assert.Empty(ends);

        movie.Owner.Show();
        stage.Run(60);
        // The hidden steps do not count: shown at frame 100, the one-second movie ends at 160.
        Assert.Equal(["end at 160"], ends);

        // On a movie that has already ended this does nothing; while one is playing it raises
        // `Finished` at once.
        movie.MarkFinished();
        Assert.Single(ends);
        movie.Play();
        movie.MarkFinished();
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void Sounds_and_captions_come_at_their_times()
    {
        var (stage, movie, _) = Setup(MovieData.Parse(Boat));
        var label = new Label();
        movie.Owner.AttachRaw(label);
        movie.CaptionLabel = label;
        var device = (RecordingAudio)stage.Audio!;
        movie.Play();
        stage.Step();
        Assert.Equal([1f], device.Volumes);
        // This makes 31 steps, just past the caption's start at 0.5 s. The next two runs reach 61,
        // after the second sound, and 91, after the caption's end at 1.5 s.
        stage.Run(30);
        Assert.Equal("hello", label.Text);
        stage.Run(30);
        Assert.Equal([1f, 0.5f], device.Volumes);
        stage.Run(30);
        Assert.Equal("", movie.Caption);
        movie.Stop();
        // One stop for each sound that was started.
        Assert.Equal(2, device.Log.Count(l => l == "stop"));
    }

    [Fact]
    public void The_frame_follows_the_camera_and_the_layers_with_y_up()
    {
        var (stage, movie, _) = Setup(MovieData.Parse(Boat));
        var material = new Material();
        movie.Material = material;
        // Setting the material is enough to make the movie its surface; playback has not begun.
        Assert.Same(movie, material.Surface);

        movie.Play();
        // At a tenth of the scale 180 px become 18, and 36 − 18 = 18 because up means a smaller y
        // on the canvas.
        Assert.Equal(SKColors.Red, Pixel(movie, 64, 18)); // the boat, 180 px above the middle of a 128×72 view
        stage.Run(30);
        Assert.Equal(SKColors.Red, Pixel(movie, 64, 18)); // boat and camera move together
        // The mirrored point below the middle would be red if y were not flipped.
        Assert.Equal(SKColors.Black, Pixel(movie, 64, 54));

        movie.Close();
        // Closing removes the picture, so the spot where the boat was turns black.
        Assert.Equal(SKColors.Black, Pixel(movie, 64, 18));
    }

    [Fact]
    public void A_movie_reads_its_source_and_a_broken_one_is_reported_and_still_finishes()
    {
        var (_, read, _) = Setup(source: "movies/boat");
        Assert.Equal(2f, read.Length);

        var (stage, broken, ends) = Setup(source: "movies/broken", length: 0.5f);
        // The parse error becomes a fault on the stage and does not throw. The movie then falls
        // back on its own length, 0.5 s or 30 steps, so code waiting for `Finished` is not left
        // hanging.
        Assert.Contains("line 1", stage.Faults.Single());
        broken.Play();
        stage.Run(30);
        Assert.Single(ends);
    }

    private static SKColor Pixel(Movie movie, int x, int y)
    {
        // A new surface for each call keeps earlier frames from showing through.
        using var surface = SKSurface.Create(new SKImageInfo(128, 72));
        movie.DrawFrame(surface.Canvas, new SKRect(0, 0, 128, 72));
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }
}
