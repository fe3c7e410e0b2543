// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Ends the bar's line.</summary>
public class topTextRemover : GameBehaviour
{
    public TextBringer? TextBringer;

    public void removeText() => throw new NotImplementedException();
}
