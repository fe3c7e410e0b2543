using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Ends the bar's line.</summary>
public class topTextRemover : GameBehaviour
{
    /// <summary>The bar; found through the object named "TextBringer" when unset.</summary>
    public TextBringer? TextBringer;

    public void removeText()
    {
        TextBringer = TextBringer.Exists() ? TextBringer : Stage.Find("TextBringer")?.Get<TextBringer>();
        TextBringer?.EndShow();
    }
}
