// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The hotspot that opens a close-up and retires once its keys are set.</summary>
public class kadrChecker : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    public SceneObject? Derakhshsesh;

    public string[] PrefsToDestroy = [];

    public string PrefSetOnDestroy = "";

    public bool endit = true;

    public movekadr? kadrmove;

    public clickableObject? ClickableObj;

    public string Tip = "";

    public SceneObject? KadrToActive;

    public int TipTextSize;

    public bool isfirst;

    public void TipShow() => throw new NotImplementedException();

    /// <summary>The completion check.</summary>
    public void Start() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();

    public void OnPress(PointerEvent e) => throw new NotImplementedException();
}
