namespace Orosi.Commands;

/// <summary>What every call of the program is given: where saves live and where the content is.</summary>
/// <param name="DataGiven">Whether the data folder was named on the command line rather than taken by default.</param>
public sealed record ProgramOptions(string DataDir, string ContentDir, bool DataGiven = false);
