namespace Orosi;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("Orosi");
        return 0;
    }
}
