using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Keeps its object on another's world position, as a slider's handle.</summary>
public class sethandleslider : GameBehaviour
{
    public SceneObject? reff;

    protected override void OnFrame()
    {
        if (reff.Exists())
        {
            Owner.Position = reff.Position;
        }
    }
}
