// surface

namespace Orosi.Game.Shell;

/// <summary>Bobs an arrow up or down.</summary>
public class arrowmover : GameBehaviour
{
    public bool Top;

    public float Lenght = 0.5f;

    public float firstposy;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
