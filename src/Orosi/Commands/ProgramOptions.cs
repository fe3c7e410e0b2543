namespace Orosi.Commands;

/// <summary>What every call of the program is given: where saves live and where the content is.</summary>
public sealed record ProgramOptions(string DataDir, string ContentDir);
