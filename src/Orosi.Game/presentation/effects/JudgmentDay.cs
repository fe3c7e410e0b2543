using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The shaking end of chapter six.</summary>
public class JudgmentDay : GameBehaviour
{
    public CameraShake? shakeeee;

    public SceneObject[] otherEffects = [];

    public void StartJudgmentDay()
    {
        shakeeee?.Enabled = true;
        foreach (var o in otherEffects.Where(o => o.Exists()))
        {
            o.Show();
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
