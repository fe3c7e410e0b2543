using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Points a tutorial profile at the first thing to do: shows its arrow half a second into the scene.</summary>
public class FirstTutorialMaster : GameBehaviour
{
    /// <summary>The pointing arrow.</summary>
    public SceneObject? ArrowToActive;

    /// <summary>The scene the arrow belongs to.</summary>
    public string t = "";

    protected override void OnCreated() => t = Stage.SceneName;

    protected override void OnFirstFrame() => StartRoutine(Point());

    protected override void OnSceneLoaded(string sceneName)
    {
        if (sceneName != t)
        {
            Stage.Destroy(Owner);
        }
    }

    protected override void OnHidden()
    {
        if (ArrowToActive.Exists())
        {
            Stage.Destroy(ArrowToActive);
        }
    }

    private IEnumerator Point()
    {
        if (Progress.Int(Tutorial.WantedKey) == 0)
        {
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        if (ArrowToActive.Exists())
        {
            ArrowToActive.Show();
        }
    }
}
