using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Loads a named scene when a control asks.</summary>
public class LevelChanger : GameBehaviour
{
    [SceneName]
    public string levelName = "";

    public void ChangeLevel() => Stage.LoadScene(levelName);
}
