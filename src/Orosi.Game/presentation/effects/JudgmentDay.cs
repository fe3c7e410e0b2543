// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The shaking end of chapter six.</summary>
public class JudgmentDay : GameBehaviour
{
    public CameraShake? shakeeee;

    public SceneObject[] otherEffects = [];

    public void StartJudgmentDay() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
