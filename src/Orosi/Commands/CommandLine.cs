/*
 * Builds the tree of commands, parses the arguments against it and runs the chosen command's
 * action, whose result becomes the exit code. Each action first turns the shared --data and
 * --content values into ProgramOptions, then hands them to the command's class with its own
 * arguments. Parse errors and usage mistakes end with 2, file and access errors with 1, each told
 * in one line on the error writer. When --content is not given, the content folder is searched for
 * upwards from the program and then from the current folder.
 */
using System.CommandLine;

namespace Orosi.Commands;

/// <summary>The program's command line: no command plays; check, scenes, shot and replay work without a window.</summary>
public static class CommandLine
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        // Recursive lets this option and --content stand after a subcommand as well as before it;
        // bench relies on that when it starts "replay FILE --content DIR" as a process of its own.
        var data = new Option<string?>("--data") { Description = "Where saves live", HelpName = "DIR", Recursive = true };
        var content = new Option<string?>("--content") { Description = "The content folder (default: the repository's content/)", HelpName = "DIR", Recursive = true };
        // Called inside the actions, not while the tree is built, so a line that fails to parse
        // ends before any folder is looked for. A UsageException thrown here passes through Invoke
        // to the catch below.
        ProgramOptions Options(ParseResult r) => Resolve(r.GetValue(data), r.GetValue(content));

        var root = new RootCommand("Orosi: a mystery in six chapters") { data, content };
        root.SetAction(r => Platform.Game.Play(Options(r)));

        var check = new Command("check", "Load all content and name each problem as file:line");
        check.SetAction(r => CheckCommand.Run(Options(r), output));
        root.Add(check);

        var scenes = new Command("scenes", "Print each scene's name, one a line");
        scenes.SetAction(r => ScenesCommand.Run(Options(r), output));
        root.Add(scenes);

        var shotScenes = new Argument<string[]>("scene") { Arity = ArgumentArity.ZeroOrMore, Description = "Scenes to draw (all if none)" };
        var shotOut = new Option<string>("--out") { Description = "Folder for the pictures", HelpName = "DIR", DefaultValueFactory = _ => "out" };
        var shotScale = new Option<float>("--scale") { Description = "Pixels per logical pixel: 1 for 1280×720, 1.5 for 1920×1080", DefaultValueFactory = _ => 1f };
        var shotWait = new Option<float>("--wait") { Description = "Game seconds to run each scene before the picture, for one that fades in", HelpName = "SECONDS", DefaultValueFactory = _ => ShotCommand.SettleSeconds };
        var shot = new Command("shot", "A PNG of each named scene, without a window") { shotScenes, shotOut, shotScale, shotWait };
        shot.SetAction(r => ShotCommand.Run(Options(r), r.GetValue(shotScenes) ?? [], r.GetValue(shotOut)!, r.GetValue(shotScale), r.GetValue(shotWait), output, error));
        root.Add(shot);

        var files = new Argument<string[]>("file") { Arity = ArgumentArity.OneOrMore, Description = "Walkthroughs to play in turn" };
        var seed = new Option<int>("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
        var shots = new Option<string?>("--shots") { Description = "Folder for pictures the walkthrough takes", HelpName = "DIR" };
        var window = new Option<bool>("--window") { Description = "Play in a window" };
        var quitSweep = new Option<bool>("--quit-sweep") { Description = "Quit after every step that saved progress, continue from the start menu and play on to the end" };
        // A relative default, so it is found only when the current folder holds walkthroughs/; the
        // same goes for bench's --walkthrough.
        var continuing = new Option<string>("--continue")
        {
            Description = "The walkthrough that continues a saved profile from program start (for --quit-sweep)",
            HelpName = "FILE",
            DefaultValueFactory = _ => Path.Combine("walkthroughs", "parts", "continue.txt"),
        };
        var monkey = new Option<int>("--monkey") { Description = "Play this many random taps, double taps, drags and back presses from saves along the walkthroughs", HelpName = "N" };
        // Handed on as plain text: the parser accepts any string here, and reading K and N is left
        // to Sweep. The default 1/1 takes every save or burst.
        var part = new Option<string>("--part")
        {
            Description = "With --quit-sweep or --monkey: take only every Nth save or burst, beginning with the Kth, so that N processes share the work",
            HelpName = "K/N",
            DefaultValueFactory = _ => "1/1",
        };
        var replay = new Command("replay", "Play walkthroughs from program start, as fast as possible") { files, seed, shots, window, quitSweep, monkey, continuing, part };
        // Either --quit-sweep or a --monkey above 0 chooses the sweep; without --monkey the value
        // is 0, which leaves a plain run. The sweep is not passed --shots or --window, and the
        // plain run is not passed --continue, --monkey or --part, so those have no effect there.
        replay.SetAction(r => r.GetValue(quitSweep) || r.GetValue(monkey) > 0
            ? ReplayCommand.Sweep(Options(r), r.GetValue(files) ?? [], r.GetValue(continuing)!, r.GetValue(monkey), r.GetValue(seed), r.GetValue(part)!, output, error)
            : ReplayCommand.Run(Options(r), r.GetValue(files) ?? [], r.GetValue(seed), r.GetValue(shots), r.GetValue(window)));
        root.Add(replay);

        var benchWindow = new Option<bool>("--window") { Description = "Also open the window: time to the first picture, and every scene's frames" };
        var benchWalk = new Option<string>("--walkthrough")
        {
            Description = "The walkthrough whose replay speed is measured, played from the start of the game with those it goes on from",
            HelpName = "FILE",
            DefaultValueFactory = _ => Path.Combine("walkthroughs", "chapter2.txt"),
        };
        var bench = new Command("bench", "Print how fast the game is: scene changes, steps, memory, replay and, in a window, frames") { benchWindow, benchWalk };
        bench.SetAction(r => BenchCommand.Run(Options(r), r.GetValue(benchWindow), r.GetValue(benchWalk)!, output));
        root.Add(bench);

        var parsed = root.Parse(args);
        // Only the first error is told, and no action runs.
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"orosi: {parsed.Errors[0].Message} (see --help)");
            return 2;
        }

        try
        {
            // The library's own exception handler is turned off so that what an action throws
            // reaches the catches below and gets their exit codes. Exceptions of other kinds leave
            // this method unhandled.
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (UsageException e)
        {
            error.WriteLine($"orosi: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"orosi: {e.Message}");
            return 1;
        }
    }

    private static ProgramOptions Resolve(string? data, string? content)
    {
        // A folder given by --content wins without a search and need only exist; just the searched
        // one is tested for resources.yaml.
        var contentDir = content ?? FindContent() ?? throw new UsageException("no content/ folder found above the program or here; give --content DIR");
        if (!Directory.Exists(contentDir))
        {
            throw new UsageException($"--content {contentDir}: no such folder");
        }

        // DoNotVerify returns the path even where the folder does not exist yet, instead of an
        // empty string that would make the result relative to the current folder. The last
        // argument below records whether --data was given, which the path alone would not show.
        var dataDir = data ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Orosi");
        return new ProgramOptions(Path.GetFullPath(dataDir), Path.GetFullPath(contentDir), data is not null);
    }

    /// <summary>The repository's content/, found by walking up from the program, then from the current folder.</summary>
    private static string? FindContent()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            // Parent is null at the root of the drive, which ends the climb. From /a/b the
            // candidates are /a/b/content, /a/content and /content, so the nearest match wins.
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                // Testing for resources.yaml rather than for the folder passes over an unrelated
                // folder that happens to be called content.
                if (File.Exists(Path.Combine(candidate, "resources.yaml")))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>A mistake in how the program was called, told in one line.</summary>
    private sealed class UsageException(string message) : Exception(message);
}
