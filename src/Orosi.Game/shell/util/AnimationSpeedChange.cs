// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Doubles the speed of a clip.</summary>
public class AnimationSpeedChange : GameBehaviour
{
    public Behaviour? anim; // Clips

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
