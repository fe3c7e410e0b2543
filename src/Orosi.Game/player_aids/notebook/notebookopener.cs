// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The HUD notebook button.</summary>
public class notebookopener : GameBehaviour
{
    /// <summary>The new-note look.</summary>
    public Material? mat1;

    /// <summary>The plain look.</summary>
    public Material? mat2;

    public Picture? Shower;

    public SceneObject? Obj1;
    public SceneObject? Obj2;

    public SceneObject? Fader;

    public SceneObject? NoteObject;

    public Group? TempPlace;

    public orderingMenu? MenuOrder;

    public SceneObject? Effectt;

    public Wait w1 = Wait.Seconds(0.5f);

    public Wait w2 = Wait.Seconds(2f);

    public bool canclick = true;

    public void OnClick() => throw new NotImplementedException();

    public void OpenForNewNote() => throw new NotImplementedException();

    /// <summary>The new-note flash.</summary>
    public IEnumerator open2() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
