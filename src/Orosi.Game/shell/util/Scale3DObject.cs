// surface

namespace Orosi.Game.Shell;

/// <summary>Stretches its object to the screen's ratio.</summary>
public class Scale3DObject : GameBehaviour
{
    public float WidthZarib;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
