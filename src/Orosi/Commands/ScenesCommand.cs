namespace Orosi.Commands;

/// <summary>`scenes`: each scene's name as authored, one a line.</summary>
public static class ScenesCommand
{
    public static int Run(ProgramOptions options, TextWriter output)
    {
        foreach (var name in GameContent.Open(options).SceneNames)
        {
            output.WriteLine(name);
        }

        return 0;
    }
}
