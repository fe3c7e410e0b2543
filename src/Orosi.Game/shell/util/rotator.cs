namespace Orosi.Game.Shell;

/// <summary>Spins its object at <see cref="speed"/> degrees a second while switched on.</summary>
public class rotator : GameBehaviour
{
    public float speed = 500f;
    public bool activeRotate;

    public void ToggleActive() => activeRotate = !activeRotate;

    protected override void OnFrame()
    {
        if (activeRotate)
        {
            Owner.LocalRotation += speed * Time.Delta;
        }
    }
}
