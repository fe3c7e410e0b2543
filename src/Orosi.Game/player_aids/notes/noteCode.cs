// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A note in a scene: shown full on the first tap, put into the notebook on the second.</summary>
public class noteCode : GameBehaviour
{
    public int pageNumber;

    public string NoteBookPref = "";

    public string HintPref = "";

    public bool NoteBookUp;

    public float MaxSizeX;
    public float MaxSizeY;

    public Picture? blockerObj;

    public SceneObject? fakeNote;

    public kadrChecker? kadrcheck;

    /// <summary>Order number of the scene action.</summary>
    public int CommendOrder;

    public bool phase1;

    public bool canclick = true;

    public void OnClickc() => throw new NotImplementedException();

    public void SpecialClick() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
