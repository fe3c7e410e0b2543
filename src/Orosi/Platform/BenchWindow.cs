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
        var pictures = new WindowPictures(options);
        var content = GameContent.Open(options, () => pictures.Art);
        using var store = PreferenceStore.InMemory();
        var stage = GameStart.Begin(content, options, store, audio: null, 1, TextWriter.Null);
        using var host = new SceneTour(stage, GameFonts.Load(options.ContentDir), content.SceneNames, pictures);
        double? firstPicture = null;
        GameWindow.Run(host, new WindowOptions
        {
            FrameWork = host.Record,
            FirstPicture = () =>
            {
                // As the game does: the code the rooms run is compiled beside the logo.
                CodeReadier.Start();
                using var self = Process.GetCurrentProcess();
                firstPicture = (DateTime.Now - self.StartTime).TotalMilliseconds;
            },
        });

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"process start to first picture: {firstPicture ?? double.NaN:0} ms; goal under 1000 ms once baked"));
        output.WriteLine($"frames at {host.PixelSize.Width}×{host.PixelSize.Height}, steps and drawing, per scene:");
        var heaviest = (Scene: "", P99: 0.0);
        for (var i = 0; i < host.Frames.Count; i++)
        {
            var (scene, frames) = host.Frames[i];
            var p99 = BenchCommand.Percentile(frames, 0.99);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {scene,-34} mean {frames.Average(),6:0.00} ms  99th percentile {p99,6:0.00} ms  {host.InUse[i],5:0} MB in use as it was left"));
            heaviest = p99 > heaviest.P99 ? (scene, p99) : heaviest;
        }

        // The tour's first change also makes the game's code ready, as the first room of the headless part does.
        var changes = host.Changes.Skip(1).OrderByDescending(c => c.Milliseconds).ToList();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene changes in the window, the frame that loads the room and draws its first picture: median {BenchCommand.Percentile([.. changes.Select(c => c.Milliseconds)], 0.5):0} ms, slowest {string.Join(", ", changes.Take(5).Select(c => $"{c.Milliseconds:0} ms ('{c.Scene}')"))}; the first, with start-up, {host.Changes.FirstOrDefault().Milliseconds:0} ms; goal under 100 ms"));
        var managed = GC.GetGCMemoryInfo();
        var sounds = SoundClip.InUse();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"memory of the window's process over the tour: at most {host.InUse.Max():0} MB, {host.InUse[^1]:0} MB at its end, {managed.TotalCommittedBytes / 1048576.0:0} MB of it held by the managed heap ({managed.HeapSizeBytes / 1048576.0:0} MB in use, {sounds.Bytes / 1048576.0:0} MB of it {sounds.Clips} sounds not yet collected), {Sprite.BytesInUse / 1048576.0:0} MB pictures ({Sprite.TextureBytes / 1048576.0:0} MB of them as textures), {host.DeviceCache / 1048576.0:0} MB in the drawing's cache on the graphics device; goal under 400 MB"));

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heaviest scene: '{heaviest.Scene}', a frame's 99th percentile {heaviest.P99:0.00} ms; goal under 16 ms"));
    }

    /// <summary>Shows the game's scenes one after another, a fixed number of frames each.</summary>
    private sealed class SceneTour(Stage.Stage stage, GameFonts fonts, IReadOnlyList<string> scenes, WindowPictures pictures) : IFrameHost, IDisposable
    {
        private readonly GameHost inner = new(stage, fonts) { Pictures = pictures };
        private int scene = -1;
        private int frame;
        private bool changed;

        public List<(string Scene, List<double> Frames)> Frames { get; } = [];

        /// <summary>The process's resident memory as each scene was left, in MB, as the player's process stands: no collection forced.</summary>
        public List<double> InUse { get; } = [];

        public SKSizeI PixelSize { get; private set; }

        /// <summary>What the drawing keeps on the graphics device beside the pictures (layers, filter passes) as the last scene was left, in bytes.</summary>
        public long DeviceCache { get; private set; }

        private GRContext? device;

        public IAudioSink? Audio => null;

        public bool QuitRequested => scene >= scenes.Count;

        /// <summary>Each scene change as a player meets it: the frame whose step loaded the room and drew its first picture, in ms.</summary>
        public List<(string Scene, double Milliseconds)> Changes { get; } = [];

        public void Step(IReadOnlyList<InputEvent> input)
        {
            var before = stage.SceneName;
            inner.Step(input);
            changed |= scene >= 0 && stage.SceneName != before;
        }

        public void Draw(SKCanvas canvas, SKSizeI pixelSize)
        {
            PixelSize = pixelSize;
            device ??= canvas.Context as GRContext;
            inner.Draw(canvas, pixelSize);
        }

        /// <summary>A frame's time, counted for the scene shown once it has settled; then on to the next scene.</summary>
        public void Record(double milliseconds)
        {
            if (changed)
            {
                changed = false;
                Changes.Add((stage.SceneName, milliseconds));
            }

            if (scene >= 0 && frame >= Settling)
            {
                Frames[^1].Frames.Add(milliseconds);
            }

            if (scene < 0 || ++frame >= FramesPerScene)
            {
                if (scene >= 0)
                {
                    using var self = Process.GetCurrentProcess();
                    InUse.Add(self.WorkingSet64 / 1048576.0);
                    long cached = 0;
                    device?.GetResourceCacheUsage(out _, out cached);
                    DeviceCache = cached;
                }

                frame = 0;
                if (++scene < scenes.Count)
                {
                    // As a door does: the load is asked for, and made at the end of the next frame's step.
                    stage.LoadScene(scenes[scene]);
                    Frames.Add((scenes[scene], []));
                }
            }
        }

        public void Dispose() => inner.Dispose();
    }
}
