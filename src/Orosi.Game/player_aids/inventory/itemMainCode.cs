// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An item in a scene that can be picked up into the bar.</summary>
public class itemMainCode : GameBehaviour, IEnterHandler, IExitHandler
{
    public bool IsPuzzleItem;

    public string PrefMission = "";

    public SubMenuManager? SubMenuManagerr;

    public GetItemKadr? getItemKadrr;

    /// <summary>Where the item flies to.</summary>
    public SceneObject? target;

    public float StartPointX;
    public float StartPointY;
    public float ControlPointX;
    public float ControlPointY;
    public float EndPointX;
    public float EndPointY;
    public float CurveX;
    public float CurveY;

    public float BezierTime;

    public string ItemTitle = "";
    public string ItemDescribtion = "";

    public SceneObject? OtherFakeItem;

    public SceneObject? Derakhshesh;

    public kadrChecker? kadrChecker;

    public string prefAfter = "";

    /// <summary>Order number of the follow-up action; 0 for none.</summary>
    public int DoNextOrder;

    public Routine? co;

    public Sprite? sp;

    public void ChooseMode() => throw new NotImplementedException();

    public void thisISfake() => throw new NotImplementedException();

    public void GoToMenu() => throw new NotImplementedException();

    public void GoToMenuFromKadr() => throw new NotImplementedException();

    public void GofromMouseToMenu() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();
}
