using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The ringing phone of chapter one: heard from room to room until the player reaches it.</summary>
public class soundmission1 : SceneSound
{
    /// <summary>The room where the phone is answered: the ringing ends there.</summary>
    [SceneName]
    public string finalName = "";

    /// <summary>Seconds from reaching the phone to the ringing's end.</summary>
    public int EndTimeDelay = 6;

    protected override void OnFirstFrame()
    {
        Enter(Stage.SceneName);
        Source?.Play();
    }

    protected override void OnSceneLoaded(string sceneName) => Enter(sceneName);

    private void Enter(string scene)
    {
        havit = false;
        for (var i = 0; i < AppNames.Length; i++)
        {
            if (scene == AppNames[i])
            {
                havit = true;
                Apply(i);
                break;
            }

            if (scene == finalName)
            {
                havit = true;
                StartRoutine(Answer());
                break;
            }
        }

        if (!havit)
        {
            Silence();
        }
    }

    private IEnumerator Answer()
    {
        Progress.Set("mission1phone", 0);
        yield return Wait.Seconds(EndTimeDelay);
        Stage.Destroy(Owner);
    }
}
