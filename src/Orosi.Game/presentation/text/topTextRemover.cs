// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Ends the bar's line.</summary>
public class topTextRemover : GameBehaviour
{
    public TextBringer? TextBringer;

    public void removeText() => throw new NotImplementedException();
}
