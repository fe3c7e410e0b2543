using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Plays the clip "Take 001" of an animation at double speed.</summary>
public class AnimationSpeedChange : GameBehaviour
{
    public Clips? anim;

    protected override void OnFirstFrame() => anim?.SetSpeed("Take 001", 2f);
}
