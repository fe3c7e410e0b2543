// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A tutorial popup opened once per profile.</summary>
public class TutorialChecker : GameBehaviour
{
    public SceneObject? Blocker;

    public string PrefsNeed = "";

    public SceneObject? TutoObj;

    public bool canopen = true;

    public SceneObject? blureCam;

    public bool dontneedtut;

    /// <summary>The scene the popup was made in.</summary>
    public string t = "";

    public Wait w1 = Wait.Seconds(0.1f);

    public void ResetCamBlure() => throw new NotImplementedException();

    public void preftutmini() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
