// surface

namespace Orosi.Game.Shell;

/// <summary>Loads a named scene when asked.</summary>
public class LevelChanger : GameBehaviour
{
    public string levelName = "";

    public void ChangeLevel() => throw new NotImplementedException();
}
