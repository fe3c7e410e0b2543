using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Loads a scene a set time after its first frame.</summary>
public class loadlevelafterDelay : GameBehaviour
{
    public float DelayAmount;

    [SceneName]
    public string LevelName = "";

    public void loadit() => Stage.LoadScene(LevelName);

    protected override void OnFirstFrame() => CallLater(nameof(loadit), DelayAmount);
}
