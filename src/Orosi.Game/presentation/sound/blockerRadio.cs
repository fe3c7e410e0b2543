// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Turns the radio down while its object is shown.</summary>
public class blockerRadio : GameBehaviour
{
    public float t;

    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
