using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Dismisses the bar's line by a tap.</summary>
public class eraseTextTop : GameBehaviour, IPressHandler
{
    /// <summary>The bar.</summary>
    public TextBringer? text;

    /// <summary>A tap ends the line; cleared by that tap and while a line fades or has just come up.</summary>
    public bool canEease = true;

    public void OnPress(PointerEvent e)
    {
        if (canEease && text.Exists())
        {
            text.EndShow();
            canEease = false;
        }
    }
}
