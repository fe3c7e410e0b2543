namespace Orosi.Game.Shell;

/// <summary>Spins its object at 50 degrees a second.</summary>
public class rotate2dGear : GameBehaviour
{
    protected override void OnFrame() => Owner.LocalRotation += 50f * Time.Delta;
}
