using Orosi.Commands;

namespace Orosi.Platform;

/// <summary>The game in its window.</summary>
public static class Game
{
    public static int Play(ProgramOptions options)
    {
        Console.Error.WriteLine("orosi: playing in a window is not built yet");
        return 2;
    }
}
