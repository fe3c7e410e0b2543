// surface

namespace Orosi.Game.Shell;

/// <summary>A weight widget that sends its tip.</summary>
public class removevaznoftarazoo : GameBehaviour
{
    public string TipToSend = "";

    public clickableObject? clickable;

    public void SendTip() => throw new NotImplementedException();
}
