// surface

namespace Orosi.Game.Shell;

/// <summary>Advances the objective card once on its first frame.</summary>
public class gonextMissionOnStart : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
