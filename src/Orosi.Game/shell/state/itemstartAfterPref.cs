// surface

namespace Orosi.Game.Shell;

/// <summary>Lets its item be taken only after a key is set.</summary>
public class itemstartAfterPref : GameBehaviour
{
    public string pref = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
