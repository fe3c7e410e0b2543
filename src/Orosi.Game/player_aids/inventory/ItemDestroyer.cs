// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Removes item pieces from the bar once a key is set.</summary>
public class ItemDestroyer : GameBehaviour
{
    public string pref = "";

    public List<string> ItemNamsPieces = [];

    public Wait w6 = Wait.Seconds(0.1f);

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
