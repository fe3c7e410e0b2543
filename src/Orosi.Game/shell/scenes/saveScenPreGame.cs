namespace Orosi.Game.Shell;

/// <summary>Records the scene as the profile's resume point, for scenes without a recording facade.</summary>
public class saveScenPreGame : GameBehaviour
{
    protected override void OnFirstFrame() => Progress.Set(clickableObject.LastSceneKey, Stage.SceneName);
}
