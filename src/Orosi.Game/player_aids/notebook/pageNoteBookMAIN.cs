// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>One notebook page.</summary>
public class pageNoteBookMAIN : GameBehaviour
{
    public int pageNumber;

    public Group? canvass;

    public TextBringer? Textbring;

    public cursorManager? CursManag;

    public orderingMenu? menuorder;

    public NoteBookPageMaster? notemaster;

    public void RaiseAlpha() => throw new NotImplementedException();

    public void FallAlpha() => throw new NotImplementedException();

    public void FallAndRaise() => throw new NotImplementedException();

    public void Zarrrebin() => throw new NotImplementedException();

    public void Pointt() => throw new NotImplementedException();

    public void Defauls() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
