// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>A notebook page element with a line, a tip and cursor shapes.</summary>
public class notebookSetMouse : GameBehaviour
{
    public pageNoteBookMAIN? Fatherparent;

    public TextBringer? textbringer;

    public cursorManager? Cursmanag;

    public string text = "";

    public string TipText = "";

    public int TipTextSize;

    public void SendText() => throw new NotImplementedException();

    public void SentTipToCursoe() => throw new NotImplementedException();

    public void stoptip() => throw new NotImplementedException();

    public void MouseCharkhDandeh() => throw new NotImplementedException();

    public void MouseZarrehbin() => throw new NotImplementedException();

    public void MouseHand() => throw new NotImplementedException();

    public void MouseDefault() => throw new NotImplementedException();

    public void MousePoint() => throw new NotImplementedException();

    public void MouseGet() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
