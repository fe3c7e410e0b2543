// surface

namespace Orosi.Game.Shell;

/// <summary>The logo scene's loader.</summary>
public class logoanimation : GameBehaviour
{
    public string nextLevelNameStart = "";

    public string nextLevelNameProfile = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
