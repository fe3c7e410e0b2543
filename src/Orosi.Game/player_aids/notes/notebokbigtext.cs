// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An enlarged text on a notebook page.</summary>
public class notebokbigtext : GameBehaviour
{
    public SceneObject? blockerr;

    public pageNoteBookMAIN? notee;

    public void Endit() => throw new NotImplementedException();

    public void MouseZarrehbin() => throw new NotImplementedException();

    public void MouseHand() => throw new NotImplementedException();

    public void MouseDefault() => throw new NotImplementedException();

    public void MousePoint() => throw new NotImplementedException();

    public void stoptip() => throw new NotImplementedException();

    public void SentTipToBack() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
