namespace Orosi.Game.Shell;

/// <summary>The weight of a balance ("vazn of tarazoo"): sends its tip, which shows nothing on this platform.</summary>
public class removevaznoftarazoo : GameBehaviour
{
    public string TipToSend = "";

    public clickableObject? clickable;

    public void SendTip() => clickable?.MenuOrder?.mouseManager?.ShowTip(TipToSend, 45);
}
