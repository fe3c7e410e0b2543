// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The toggle for playing without the tutorial.</summary>
public class nottutobutton : GameBehaviour
{
    public bool HaveToute = true;

    public SceneObject? otherObject;

    public void haveitC() => throw new NotImplementedException();
}
