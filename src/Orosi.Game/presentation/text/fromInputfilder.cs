// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Mirrors typed text, shaped, into another label.</summary>
public class fromInputfilder : GameBehaviour
{
    public Label? refText;
    public Label? thisText;

    protected override void OnFrame() => throw new NotImplementedException();
}
