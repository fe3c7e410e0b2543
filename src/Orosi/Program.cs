namespace Orosi;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (Platform.DemoHost.Requested)
        {
            return Platform.DemoHost.Run();
        }

        return Commands.CommandLine.Run(args, Console.Out, Console.Error);
    }
}
