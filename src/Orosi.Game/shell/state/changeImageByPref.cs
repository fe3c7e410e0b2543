// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Swaps its picture when a key is set.</summary>
public class changeImageByPref : GameBehaviour
{
    public string pref = "";

    public Sprite? sp;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
