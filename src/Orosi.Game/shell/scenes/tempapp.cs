using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Loads a scene one second after its first frame.</summary>
public class tempapp : GameBehaviour
{
    /// <summary>The scene to load.</summary>
    [SceneName]
    public string app = "";

    protected override void OnFirstFrame() => StartRoutine(LoadSoon());

    private IEnumerator LoadSoon()
    {
        yield return Wait.Seconds(1f);
        Stage.LoadScene(app);
    }
}
