using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows the tiredness effect ("khastegi") from one story step to the next, across rooms.</summary>
public class addkhastegicamera : GameBehaviour
{
    /// <summary>The tiredness effect; it carries the tag "drunkCam".</summary>
    public SceneObject? Obj;

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint24") == 1 && Progress.Int("Hint94") == 0 && Stage.FindWithTag("drunkCam") is null)
        {
            Obj?.Show();
            Owner.Add<dontDestroyMeny>();
        }
        else
        {
            Stage.Destroy(Owner);
        }
    }
}
