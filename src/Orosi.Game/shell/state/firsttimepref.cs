// surface

namespace Orosi.Game.Shell;

/// <summary>Sets a key on its first frame if unset.</summary>
public class firsttimepref : GameBehaviour
{
    public string PrefToSet = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
