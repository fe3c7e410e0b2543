using Orosi.Host;
using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Commands;

/// <summary>`shot [SCENE…] --out DIR [--scale S] [--wait SECONDS]`: a PNG of each named scene (of all, if none is named), without a window.</summary>
/// <remarks>
/// Each scene is drawn on the CPU once it has loaded and run long enough for its first-frame hooks and opening moves:
/// half a second of game time, or as long as <c>--wait</c> asks, for a scene that fades in from black.
/// </remarks>
public static class ShotCommand
{
    /// <summary>Game seconds run after loading before the picture is taken, unless more are asked for.</summary>
    public const float SettleSeconds = 0.5f;

    /// <summary>
    /// Writes <c>SCENE.png</c> into <paramref name="outDir"/> for each scene, at 1280×720 times <paramref name="scale"/>.
    /// Exits 1 if a scene is unknown or a hook failed while it settled (the picture is still written), else 0.
    /// </summary>
    public static int Run(IContent content, IReadOnlyList<string> scenes, string outDir, float scale)
    {
        using var fonts = GameFonts.Load();
        return Run(content, scenes, outDir, scale, fonts, Console.Out, Console.Error);
    }

    /// <summary>`shot` from the command line: the scenes of the content folder, in the fonts it ships.</summary>
    public static int Run(ProgramOptions options, IReadOnlyList<string> scenes, string outDir, float scale, float seconds, TextWriter output, TextWriter errors)
    {
        using var fonts = GameFonts.Load(options.ContentDir);
        return Run(GameContent.Open(options, scale), scenes, outDir, scale, fonts, output, errors, seconds);
    }

    internal static int Run(IContent content, IReadOnlyList<string> scenes, string outDir, float scale, GameFonts fonts, TextWriter output, TextWriter errors, float seconds = SettleSeconds)
    {
        // At least one step, so that first-frame hooks have run whatever was asked.
        var steps = Math.Max(1, (int)MathF.Round(seconds * 60f));
        var names = scenes.Count > 0 ? scenes : content.SceneNames;
        var size = new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        Directory.CreateDirectory(outDir);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"could not make a {size.Width}×{size.Height} picture to draw on");
        var failed = false;
        foreach (var name in names)
        {
            var stage = new Stage.Stage(new StageOptions { Content = content });
            stage.FaultRaised += line =>
            {
                errors.WriteLine($"shot {name}: {line}");
                failed = true;
            };
            if (!stage.LoadSceneNow(name))
            {
                continue;
            }

            // A renderer per scene: what it keeps for one stage's objects is of no use to the next. Its words are
            // laid out after each step, as the window does, for what fits itself to its words on the next.
            using (var renderer = new StageRenderer(fonts.Regular, fonts.Bold))
            {
                for (var i = 0; i < steps; i++)
                {
                    stage.Step();
                    renderer.Measure(stage);
                }

                renderer.Draw(stage, surface.Canvas, size);
            }

            var path = Path.Combine(outDir, FileName(stage.SceneName) + ".png");
            using (var image = surface.Snapshot())
            using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
            using (var file = File.Create(path))
            {
                png.SaveTo(file);
            }

            output.WriteLine(path);
        }

        return failed ? 1 : 0;
    }

    private static string FileName(string scene)
    {
        var invalid = Path.GetInvalidFileNameChars();
        return string.Concat(scene.Select(c => Array.IndexOf(invalid, c) >= 0 ? '_' : c));
    }
}
