using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The tiredness ("khastegi") effect: shown between hint steps 24 and 94, then kept across scenes until removed.</summary>
public class addkhastegicamera : GameBehaviour
{
    /// <summary>The tag the shown effect carries, so the copy in a later scene finds it.</summary>
    public const string EffectTag = "drunkCam";

    /// <summary>The tiredness effect; it carries the tag "drunkCam".</summary>
    public SceneObject? Obj;

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint24") == 1 && Progress.Int("Hint94") == 0 && Stage.FindTagged(EffectTag) is null)
        {
            Obj?.Show();
            Owner.Add<dontDestroyMeny>();
        }
        else
        {
            Owner.Destroy();
        }
    }
}
