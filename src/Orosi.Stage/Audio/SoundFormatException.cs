namespace Orosi.Stage;

/// <summary>A mistake in a recipe or score, reported as <c>file:line: what is wrong</c>.</summary>
public sealed class SoundFormatException : Exception
{
    public SoundFormatException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    public string File { get; }

    public int Line { get; }

    public string Problem { get; }
}
