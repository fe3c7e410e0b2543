// surface

namespace Orosi.Game.Shell;

/// <summary>Sets each unset key of a list on its first frame.</summary>
public class FirstTimePrefs : GameBehaviour
{
    public string[] AllPrefsToSet = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
