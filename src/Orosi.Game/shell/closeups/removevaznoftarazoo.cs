// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A weight widget that sends its tip.</summary>
public class removevaznoftarazoo : GameBehaviour
{
    public string TipToSend = "";

    public clickableObject? clickable;

    public void SendTip() => throw new NotImplementedException();
}
