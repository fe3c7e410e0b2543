namespace Orosi.Game.Shell;

/// <summary>What the shell asks of a scene's hidden-object list puzzle, which lives with the shared rooms.</summary>
public interface IListPuzzle
{
    /// <summary>Solves the puzzle at once (the test key S).</summary>
    void FastEnd();

    /// <summary>Brings the HUD back from puzzle mode before the scene is left.</summary>
    void BringMenu();
}
