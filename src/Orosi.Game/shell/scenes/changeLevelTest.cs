// surface

namespace Orosi.Game.Shell;

/// <summary>Loads a named scene at once; used by the hotspot facade.</summary>
public class changeLevelTest : GameBehaviour
{
    public string levelNameToLoad = "";

    public void ChangeLevel() => throw new NotImplementedException();
}
