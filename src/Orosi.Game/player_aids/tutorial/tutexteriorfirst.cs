// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The first tutorial popup outside the house.</summary>
public class tutexteriorfirst : GameBehaviour
{
    public SceneObject? tut;

    public string tutpref = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
