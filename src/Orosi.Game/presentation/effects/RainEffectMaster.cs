// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Rain shown by the story's keys.</summary>
public class RainEffectMaster : GameBehaviour
{
    public SceneObject[] objs = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
