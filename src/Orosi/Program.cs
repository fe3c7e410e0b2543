namespace Orosi;

internal static class Program
{
    private static int Main(string[] args) => Commands.CommandLine.Run(args, Console.Out, Console.Error);
}
