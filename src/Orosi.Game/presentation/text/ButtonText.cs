// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Shapes its own label's Persian text once.</summary>
public class ButtonText : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
