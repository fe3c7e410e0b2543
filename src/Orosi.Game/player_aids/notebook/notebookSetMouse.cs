using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A notebook page element: a tap shows or hides its line in the top text bar; it sets cursor shapes and a tip.</summary>
public class notebookSetMouse : GameBehaviour
{
    /// <summary>The page it is on.</summary>
    public pageNoteBookMAIN? Fatherparent;

    public TextBringer? textbringer;

    public cursorManager? Cursmanag;

    /// <summary>The element's line when it has no text of its own.</summary>
    public string text = "";

    public string TipText = "";

    public int TipTextSize;

    /// <summary>Shows the element's line, or hides it when it already shows.</summary>
    public void SendText()
    {
        if (!textbringer.Exists())
        {
            return;
        }

        var line = Owner.Get<TextHolder>()?.Text ?? text;
        if (textbringer.MyText != line)
        {
            textbringer.MyText = line;
            textbringer.Startt();
        }
        else
        {
            textbringer.canNullText = true;
            textbringer.EndShow();
        }
    }

    public void SentTipToCursoe() => Cursmanag?.ShowTip(TipText, TipTextSize);

    public void stoptip() => Cursmanag?.StopTip();

    public void MouseCharkhDandeh() => Cursmanag?.charkhdandeh();

    public void MouseZarrehbin() => Cursmanag?.zoom();

    public void MouseHand() => Cursmanag?.handd();

    public void MouseDefault() => Cursmanag?.Default();

    public void MousePoint() => Cursmanag?.pointer();

    public void MouseGet() => Cursmanag?.PickItem();

    protected override void OnFirstFrame()
    {
        if (Fatherparent.Exists())
        {
            textbringer = Fatherparent.Textbring;
            Cursmanag = Fatherparent.CursManag;
        }
    }
}
