using System.Diagnostics;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Commands;

/// <summary>`replay FILE… [--seed N] [--shots DIR] [--window]`: plays walkthroughs in turn from program start.</summary>
public static class ReplayCommand
{
    /// <summary>The picture of a failed replay's screen in the data folder, when no --shots folder is given.</summary>
    public const string FailedPicture = "replay-failed.png";

    public static int Run(ProgramOptions options, IReadOnlyList<string> files, int seed, string? shotsDir, bool window) =>
        Run(options, files, seed, shotsDir, window, Console.Out, Console.Error);

    /// <summary>`replay --quit-sweep` (<see cref="QuitSweep"/>), or `replay --monkey N` when <paramref name="monkey"/> is above 0 (<see cref="Monkey"/>).</summary>
    public static int Sweep(ProgramOptions options, IReadOnlyList<string> files, string continuing, int monkey, int seed, string part, TextWriter output, TextWriter errors)
    {
        if (QuitSweep.Part.Parse(part) is not { } share)
        {
            errors.WriteLine($"replay: --part reads K/N with 1 <= K <= N, not '{part}'");
            return 2;
        }

        if (Read(files, errors, out var actions) is { } status)
        {
            return status;
        }

        if (Read([continuing], errors, out var continueActions) is { } status2)
        {
            return status2;
        }

        return monkey > 0
            ? Monkey.Run(options, actions, continueActions, monkey, seed, share, output, errors)
            : QuitSweep.Run(options, actions, continueActions, seed, share, output, errors);
    }

    public static int Run(ProgramOptions options, IReadOnlyList<string> files, int seed, string? shotsDir, bool window, TextWriter output, TextWriter errors)
    {
        if (Read(files, errors, out var actions) is { } status)
        {
            return status;
        }

        if (window)
        {
            return Platform.Replay.InWindow(options, actions, seed, output, errors);
        }

        // The fonts are read while the content opens: neither needs the other.
        var loadingFonts = Task.Run(() => GameFonts.Load(options.ContentDir));
        var content = GameContent.OpenToPlayThrough(options);
        using var fonts = loadingFonts.Result;
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        using var store = options.DataGiven ? PreferenceStore.Open(options.DataDir) : PreferenceStore.InMemory();
        Stage.Stage stage;
        try
        {
            stage = GameStart.Begin(content, options, store, audio: null, seed, TextWriter.Null);
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine("replay: " + e.Message);
            return 1;
        }

        ScreenCapture.Provide(stage, renderer);
        var player = new WalkthroughPlayer(stage)
        {
            AfterStep = renderer.Measure,
            TakePicture = shotsDir is null ? null : (s, name) => Picture(renderer, s, Path.Combine(shotsDir, name + ".png")),
        };
        renderer.Measure(stage);
        var result = player.Play(actions);
        store.Flush();
        if (!result.Ok)
        {
            // The picture goes with the walkthrough's own, or else into the data folder, the one place the game writes.
            var picture = shotsDir is null ? Path.Combine(options.DataDir, FailedPicture) : Path.Combine(shotsDir, "failed.png");
            Picture(renderer, stage, picture);
            errors.WriteLine(result.Describe(stage.SceneName));
            errors.WriteLine($"replay: the screen as it was: {picture}");
            return 1;
        }

        output.WriteLine($"ok: {result.Actions} actions, {result.GameSeconds:0.#} game seconds, {SinceStart().TotalSeconds:0.#} real seconds");
        return 0;
    }

    /// <summary>Reads the walkthroughs in turn; null when all read, else the exit status after saying what is wrong.</summary>
    private static int? Read(IReadOnlyList<string> files, TextWriter errors, out List<WalkAction> actions)
    {
        actions = [];
        foreach (var file in files)
        {
            if (!File.Exists(file))
            {
                errors.WriteLine($"replay: no walkthrough at '{file}'");
                return 2;
            }

            try
            {
                actions.AddRange(WalkthroughReader.Read(file));
            }
            catch (WalkthroughSyntaxException e)
            {
                errors.WriteLine(e.Message);
                return 1;
            }
        }

        // Each picture of one run goes to a file of its name: a second of one name would write over the first.
        if (WalkthroughReader.RepeatedShot(actions) is var (first, second))
        {
            errors.WriteLine($"{second.Where}: a second picture named '{second.Subject}' in this run would write over the one from {first.Where}; give it a name of its own");
            return 1;
        }

        return null;
    }

    /// <summary>How long the process has run: the real seconds of a replay are all the time its caller waits.</summary>
    private static TimeSpan SinceStart()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }

    private static void Picture(StageRenderer renderer, Stage.Stage stage, string path) =>
        ScreenCapture.Save(ScreenCapture.Capture(stage, renderer), path);
}
