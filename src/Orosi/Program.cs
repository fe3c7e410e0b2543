/*
 * Calls the page limit first, then runs the demo host if requested, or else the command line.
 */
namespace Orosi;

internal static class Program
{
    private static int Main(string[] args)
    {
        Host.NativePages.Limit();
        if (Platform.DemoHost.Requested)
        {
            return Platform.DemoHost.Run();
        }

        return Commands.CommandLine.Run(args, Console.Out, Console.Error);
    }
}
