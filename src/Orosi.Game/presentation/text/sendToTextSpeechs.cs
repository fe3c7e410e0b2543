using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A narration source that toggles its line in the bar.</summary>
public class sendToTextSpeechs : GameBehaviour
{
    /// <summary>The line, when the object has no text label of its own.</summary>
    public string text = "";

    /// <summary>The bar; found by type when unset.</summary>
    public TextBringer? showText;

    /// <summary>When false the source sends nothing.</summary>
    public bool canBeshown = true;

    /// <summary>Shows this source's line, or hides it when it is the line already up.</summary>
    public void SendText() => Send(toggles: true);

    /// <summary>
    /// Shows this source's line, and shows it again when it is already up: the answer to an item dropped here,
    /// which must never take the line away as a second tap does.
    /// </summary>
    public void Say() => Send(toggles: false);

    private void Send(bool toggles)
    {
        if (!canBeshown)
        {
            return;
        }

        showText = showText.Exists() ? showText : Stage.FindFirst<TextBringer>();
        if (!showText.Exists())
        {
            return;
        }

        var line = Get<Label>() is { } own ? own.Text : text;
        if (line != showText.MyText || !toggles)
        {
            showText.MyText = line;
            showText.Startt();
        }
        else
        {
            showText.canNullText = true;
            showText.EndShow();
        }
    }
}
