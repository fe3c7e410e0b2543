using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The authors' debug log of one stage: lines the test scenes write and the player never sees.</summary>
public sealed class DebugLog : IStageSystem
{
    public List<string> Lines { get; } = [];

    /// <summary>Adds a line to a stage's log.</summary>
    public static void Write(Orosi.Stage.Stage stage, string line) => stage.System<DebugLog>().Lines.Add(line);
}
