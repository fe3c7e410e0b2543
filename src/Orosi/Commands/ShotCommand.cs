namespace Orosi.Commands;

/// <summary>`shot [SCENE…] --out DIR`: a PNG of each named scene (of all, if none is named), without a window.</summary>
public static class ShotCommand
{
    public static int Run(ProgramOptions options, IReadOnlyList<string> scenes, string outDir)
    {
        Console.Error.WriteLine("shot: not built yet");
        return 2;
    }
}
