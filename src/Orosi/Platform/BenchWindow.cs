using System.Diagnostics;
using System.Globalization;
using Orosi.Commands;
using Orosi.Host;
using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Platform;

/// <summary>
/// The window half of `bench`: the game starts as a player's would and the time to its first picture is
/// taken from the process's start; then every scene is shown in turn for a few seconds and its frames timed.
/// </summary>
internal static class BenchWindow
{
    private const int FramesPerScene = 150;
    private const int Settling = 15;

    public static void Run(ProgramOptions options, TextWriter output)
    {
        var content = GameContent.Open(options, 1.5f);
        using var store = PreferenceStore.InMemory();
        var stage = GameStart.Begin(content, options, store, audio: null, 1, TextWriter.Null);
        using var host = new SceneTour(stage, GameFonts.Load(options.ContentDir), content.SceneNames);
        double? firstPicture = null;
        GameWindow.Run(host, new WindowOptions
        {
            FrameWork = host.Record,
            FirstPicture = () =>
            {
                using var self = Process.GetCurrentProcess();
                firstPicture = (DateTime.Now - self.StartTime).TotalMilliseconds;
            },
        });

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"process start to first picture: {firstPicture ?? double.NaN:0} ms; goal under 1000 ms once baked"));
        output.WriteLine($"frames at {host.PixelSize.Width}×{host.PixelSize.Height}, steps and drawing, per scene:");
        var heaviest = (Scene: "", P99: 0.0);
        foreach (var (scene, frames) in host.Frames)
        {
            var p99 = BenchCommand.Percentile(frames, 0.99);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {scene,-34} mean {frames.Average(),6:0.00} ms  99th percentile {p99,6:0.00} ms"));
            heaviest = p99 > heaviest.P99 ? (scene, p99) : heaviest;
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heaviest scene: '{heaviest.Scene}', a frame's 99th percentile {heaviest.P99:0.00} ms; goal under 16 ms"));
    }

    /// <summary>Shows the game's scenes one after another, a fixed number of frames each.</summary>
    private sealed class SceneTour(Stage.Stage stage, GameFonts fonts, IReadOnlyList<string> scenes) : IFrameHost, IDisposable
    {
        private readonly GameHost inner = new(stage, fonts);
        private int scene = -1;
        private int frame;

        public List<(string Scene, List<double> Frames)> Frames { get; } = [];

        public SKSizeI PixelSize { get; private set; }

        public IAudioSink? Audio => null;

        public bool QuitRequested => scene >= scenes.Count;

        public void Step(IReadOnlyList<InputEvent> input) => inner.Step(input);

        public void Draw(SKCanvas canvas, SKSizeI pixelSize)
        {
            PixelSize = pixelSize;
            inner.Draw(canvas, pixelSize);
        }

        /// <summary>A frame's time, counted for the scene shown once it has settled; then on to the next scene.</summary>
        public void Record(double milliseconds)
        {
            if (scene >= 0 && frame >= Settling)
            {
                Frames[^1].Frames.Add(milliseconds);
            }

            if (scene < 0 || ++frame >= FramesPerScene)
            {
                frame = 0;
                if (++scene < scenes.Count)
                {
                    stage.LoadSceneNow(scenes[scene]);
                    Frames.Add((scenes[scene], []));
                }
            }
        }

        public void Dispose() => inner.Dispose();
    }
}
