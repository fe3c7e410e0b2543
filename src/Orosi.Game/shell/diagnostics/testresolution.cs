using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A resolution trial: loads the scene "test" a second in. The logical screen is always 1280 by 720.</summary>
[SceneNotInGame("test")] // the resolution trial's own scene, which the game does not ship
public class testresolution : GameBehaviour
{
    protected override void OnFirstFrame() => StartRoutine(LoadTest());

    private IEnumerator LoadTest()
    {
        yield return Wait.Seconds(1f);
        Stage.LoadScene("test");
    }
}
