namespace Orosi.Commands;

/// <summary>`replay FILE… [--seed N] [--shots DIR] [--window]`: plays walkthroughs in turn from program start.</summary>
public static class ReplayCommand
{
    public static int Run(ProgramOptions options, IReadOnlyList<string> files, int seed, string? shotsDir, bool window)
    {
        Console.Error.WriteLine("replay: not built yet");
        return 2;
    }
}
