// surface

namespace Orosi.Game.Shell;

/// <summary>Loads a named scene after a delay.</summary>
public class loadlevelafterDelay : GameBehaviour
{
    public float DelayAmount;

    public string LevelName = "";

    public void loadit() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
