// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Names the object a tap on the facade shows.</summary>
public class objectToActive : GameBehaviour
{
    public SceneObject? ObjectToActive;
}
