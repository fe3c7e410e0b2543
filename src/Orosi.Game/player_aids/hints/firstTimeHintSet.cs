// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The zoom shown on a first visit.</summary>
public class firstTimeHintSet : GameBehaviour
{
    public string PrefToSet = "";

    public string bookNext = "";

    public SceneObject? Obj;
    public SceneObject? Obj2;

    public clickableObject? clickaable;

    /// <summary>Name of the zoom clip.</summary>
    public string myclip = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
