// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Removes a stand-in item once its key is set.</summary>
public class fakeitempref : GameBehaviour
{
    public string itemFakePref = "";

    public SceneObject? derakhsheshobj;

    protected override void OnCreated() => throw new NotImplementedException();
}
