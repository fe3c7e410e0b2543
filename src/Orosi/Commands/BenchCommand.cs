using System.Diagnostics;
using System.Globalization;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Commands;

/// <summary>
/// `bench [--window] [--walkthrough FILE]`: prints how fast the game is. Without a window: each scene's load
/// the first time and again, its logic step and what a step allocates with nobody touching it, memory over
/// 500 scene changes, and how many times faster than real time the replay command plays a walkthrough from the
/// game's start, timed from its process's start to its end. With a window (software
/// OpenGL where that is what the machine has): the time from process start to the first picture, and every
/// scene's frames. A benchmark: it reports and never fails on a figure.
/// </summary>
public static class BenchCommand
{
    private const int StepsPerScene = 240;
    private const int SceneChanges = 500;

    public static int Run(ProgramOptions options, bool window, string walkthrough, TextWriter output)
    {
        if (window)
        {
            Platform.BenchWindow.Run(options, output);
        }

        // As in play, where the rooms' code is compiled beside the logo before the first room is entered.
        CodeReadier.Start().Join();
        var content = GameContent.Open(options);
        using var fonts = GameFonts.Load(options.ContentDir);
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        var scenes = content.SceneNames;
        Scenes(content, renderer, scenes, output);
        Memory(content, renderer, scenes, output);
        if (File.Exists(walkthrough))
        {
            ReplaySpeed(options, walkthrough, output);
        }

        return 0;
    }

    private static void Scenes(IContent content, StageRenderer renderer, IReadOnlyList<string> scenes, TextWriter output)
    {
        // The process's first room pays for making the game's code ready; that is start-up, not a scene change.
        var warmUp = Time(() =>
        {
            using var store = PreferenceStore.InMemory();
            var stage = new Stage.Stage(new StageOptions { Content = content, Preferences = store });
            stage.LoadSceneNow(scenes[0]);
            for (var i = 0; i < StepsPerScene; i++)
            {
                stage.Step();
                renderer.Measure(stage);
            }
        });
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first room of the process, with its {StepsPerScene} steps (start-up): {warmUp:0} ms"));
        output.WriteLine("scene                              load ms  again ms  step ms mean  p99   bytes a step");
        var worstLoad = (Scene: "", Ms: 0.0);
        var worstStep = (Scene: "", Ms: 0.0);
        foreach (var scene in scenes)
        {
            using var store = PreferenceStore.InMemory();
            var stage = new Stage.Stage(new StageOptions { Content = content, Preferences = store });
            var first = Time(() => stage.LoadSceneNow(scene));
            var again = Time(() => stage.LoadSceneNow(scene));
            var steps = new List<double>(StepsPerScene);
            long allocated = 0;
            for (var i = 0; i < StepsPerScene; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                stage.Step();
                steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                renderer.Measure(stage);
                if (i >= StepsPerScene / 2)
                {
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                }
            }

            var p99 = Percentile(steps, 0.99);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Cut(scene),-34} {first,7:0.0}  {again,8:0.0}  {steps.Average(),12:0.000}  {p99,5:0.000}  {allocated / (StepsPerScene / 2),8}"));
            worstLoad = first > worstLoad.Ms ? (scene, first) : worstLoad;
            worstStep = p99 > worstStep.Ms ? (scene, p99) : worstStep;
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slowest scene change: {worstLoad.Ms:0.0} ms ('{worstLoad.Scene}'); goal under 100 ms"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slowest logic step, 99th percentile: {worstStep.Ms:0.000} ms ('{worstStep.Scene}'); goal under 0.5 ms"));
    }

    private static void Memory(IContent content, StageRenderer renderer, IReadOnlyList<string> scenes, TextWriter output)
    {
        using var store = PreferenceStore.InMemory();
        var stage = new Stage.Stage(new StageOptions { Content = content, Preferences = store });
        var marks = new List<string>();
        for (var i = 0; i <= SceneChanges; i++)
        {
            if (i is 0 or 100 or SceneChanges)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                NativePages.Trim();
                using var self = Process.GetCurrentProcess();
                marks.Add(string.Create(CultureInfo.InvariantCulture,
                    $"after {i} changes {self.WorkingSet64 / 1048576.0:0} MB in use, {GC.GetTotalMemory(false) / 1048576.0:0} MB of it managed, {Sprite.BytesInUse / 1048576.0:0} MB of it pictures"));
            }

            stage.LoadSceneNow(scenes[i % scenes.Count]);
            for (var s = 0; s < 3; s++)
            {
                stage.Step();
                renderer.Measure(stage);
            }
        }

        output.WriteLine("memory: " + string.Join("; ", marks) + "; goal under 400 MB and flat");
    }

    // Timed as its caller waits for it: the replay command in a process of its own, from its start to its end,
    // with the program's start, the content's opening and the code's first compiling in it.
    private static void ReplaySpeed(ProgramOptions options, string file, TextWriter output)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var run = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            run.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        }

        run.ArgumentList.Add("replay");
        foreach (var walkthrough in PlayedBefore(file).Append(file))
        {
            run.ArgumentList.Add(walkthrough);
        }

        run.ArgumentList.Add("--content");
        run.ArgumentList.Add(options.ContentDir);

        var clock = Stopwatch.StartNew();
        using var replay = Process.Start(run)!;
        var errors = replay.StandardError.ReadToEndAsync();
        var said = replay.StandardOutput.ReadToEnd();
        replay.WaitForExit();
        var real = clock.Elapsed.TotalSeconds;
        var last = said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        var fields = last.Split(' ');
        var gameSeconds = last.StartsWith("ok:", StringComparison.Ordinal) && fields.Length > 4
            && double.TryParse(fields[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var g) ? g : double.NaN;
        var name = Path.GetFileName(file);
        output.WriteLine(double.IsNaN(gameSeconds)
            ? $"replay to the end of {name}: it stopped: {errors.Result.Trim()}; goal at least 300×"
            : string.Create(CultureInfo.InvariantCulture, $"replay to the end of {name}: {gameSeconds:0} game seconds in {real:0.0} real seconds, {gameSeconds / real:0}× real time; goal at least 300×"));
    }

    /// <summary>The walkthroughs a walkthrough goes on from ("# after: FILE" on its first line), the first of them first.</summary>
    private static IEnumerable<string> PlayedBefore(string file)
    {
        const string After = "# after:";
        var first = File.Exists(file) ? File.ReadLines(file).FirstOrDefault() ?? "" : "";
        if (!first.StartsWith(After, StringComparison.Ordinal))
        {
            return [];
        }

        var before = Path.Combine(Path.GetDirectoryName(file) ?? "", first[After.Length..].Trim());
        return PlayedBefore(before).Append(before);
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    internal static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    private static string Cut(string scene) => scene.Length <= 34 ? scene : scene[..33] + "…";
}
