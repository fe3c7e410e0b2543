// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The objective card holder: makes and advances the cards.</summary>
public class missionMenuCreater : GameBehaviour
{
    public SceneObject? currentMenu;

    public SceneObject? Fader;

    public SceneObject? MenuAnimColr;

    public bool CanSkip;

    public bool BringUpTest;

    public float lastTimeUpdated;

    public Wait w1 = Wait.Seconds(1f);

    public Wait w2 = Wait.Seconds(0.1f);

    public void LoadNextMission() => throw new NotImplementedException();

    public void Startmenu2() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
