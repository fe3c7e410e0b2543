// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An item target: takes the held item and runs its story step.</summary>
public class passwithObject : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler, IDropHandler
{
    public clickableObject? ClickableObj;

    public string NeedItemName = "";

    public string AppToLoad = "";

    public sendToTextSpeechs? TextSender;

    public BringAllCanvas? AppLoader;

    public AudioClip? clickSound;

    public AudioClip? Audioeess;

    public string prefToSet = "";

    public SceneObject? ObjToActive;

    public movekadr? kadrClose;

    public kadrChecker? KadrBringer;

    public bool DeleteFromHere = true;

    public bool deleteItem = true;

    /// <summary>Order number of the story action; 0 for none.</summary>
    public int MissionGO;

    public bool canPlayClick = true;

    public void OnClickk() => throw new NotImplementedException();

    public void AfterClick() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();

    public void OnPress(PointerEvent e) => throw new NotImplementedException();

    public void OnRelease(PointerEvent e) => throw new NotImplementedException();

    public void OnDrop(PointerEvent e) => throw new NotImplementedException();
}
