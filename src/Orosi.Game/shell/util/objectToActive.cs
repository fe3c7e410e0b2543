using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Names the object that a tap on the hotspot facade of the same object shows.</summary>
public class objectToActive : GameBehaviour
{
    public SceneObject? ObjectToActive;
}
