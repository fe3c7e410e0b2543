namespace Orosi;

internal static class Program
{
    private static int Main(string[] args) =>
        Platform.DemoHost.Requested ? Platform.DemoHost.Run() : Commands.CommandLine.Run(args, Console.Out, Console.Error);
}
