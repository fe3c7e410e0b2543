namespace Orosi.Game.Shell;

/// <summary>Asks the scene-change component to leave when its object is destroyed.</summary>
public class changeScenOnDestroy : GameBehaviour
{
    public BringAllCanvas? canvaser;

    protected override void OnDestroyed() => canvaser?.ChangeScene();
}
