using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Loads its scene at once, with no leave sequence: the hotspot facade's pointer-down load.</summary>
public class changeLevelTest : GameBehaviour
{
    [SceneName]
    public string levelNameToLoad = "";

    public void ChangeLevel() => Stage.LoadScene(levelNameToLoad);
}
