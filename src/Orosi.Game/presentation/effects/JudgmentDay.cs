using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The judgment of chapter six: once its hint step is done, the camera shakes and the other effects show.</summary>
public class JudgmentDay : GameBehaviour
{
    /// <summary>The camera shake switched on.</summary>
    public CameraShake? shakeeee;

    public SceneObject[] otherEffects = [];

    public void StartJudgmentDay()
    {
        if (shakeeee.Exists())
        {
            shakeeee.Enabled = true;
        }

        foreach (var effect in otherEffects)
        {
            effect?.Show();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint326") == 1)
        {
            StartJudgmentDay();
        }
    }
}
