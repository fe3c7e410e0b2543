using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The logo scene: plays its object's default clip for 5 s, then loads the next scene.</summary>
public class logoanimation : GameBehaviour
{
    [SceneName]
    public string nextLevelNameStart = "";

    /// <summary>Declared by the logo scene's data; nothing reads it.</summary>
    public string nextLevelNameProfile = "";

    protected override void OnFirstFrame()
    {
        if (Get<Clips>() is { DefaultClip.Length: > 0 } clips)
        {
            clips.Play();
        }

        StartRoutine(LoadAfterLogo());
    }

    private IEnumerator LoadAfterLogo()
    {
        yield return Wait.Seconds(5f);
        Stage.LoadScene(nextLevelNameStart);
    }
}
