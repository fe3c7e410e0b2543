// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Fades a material's tint to a target alpha.</summary>
public class disableAfterDelay : GameBehaviour
{
    public Material? mat;

    public float target = 0.5f;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
