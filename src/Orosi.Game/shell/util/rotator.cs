// surface

namespace Orosi.Game.Shell;

/// <summary>Spins its object while switched on.</summary>
public class rotator : GameBehaviour
{
    public float speed = 500f;

    public bool activeRotate;

    public void ToggleActive() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
